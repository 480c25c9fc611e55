namespace Sanzhao.Core.State;

/// <summary>The collection book: every food, medicine and accessory ever owned and every manual ever learned, oldest first.</summary>
public sealed class CollectionInfo
{
    public List<string> ownedFood = [];
    public List<string> ownedMedi = [];
    public List<string> ownedAcc = [];
    public List<string> ownedMiji = [];

    public void OwnFood(string id) => ownedFood.AddOnce(id);

    public void OwnMedi(string id) => ownedMedi.AddOnce(id);

    public void OwnAcc(string id) => ownedAcc.AddOnce(id);

    public void OwnMiji(string id) => ownedMiji.AddOnce(id);
}
