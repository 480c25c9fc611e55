/*
 * Keeps the companions' records, the standing with factions and the hero's traits. A companion's
 * record is made on first joining and stays in fellowStates after leaving, so affinity and played
 * scenes outlast a break. Being in the party and being taken into battle are separate flags on
 * that record, each set by its own method.
 */
namespace Sanzhao.Core.State;

// Companions, factions and the hero's traits.
public sealed partial class GameData
{
    public const int MaxFellowsInBattle = 2;
    public const int MaxFacAffinity = 100;

    /// <summary>Two companions turn out to be someone else, and stay as close to the hero as they were.</summary>
    static readonly Dictionary<CharName, CharName> FormerNames = new() { [CharName.唐筝] = CharName.慕容筝, [CharName.花钿子] = CharName.胭脂 };

    public void CreatFellow(int fellowID)
    {
        if (fellowStates.ContainsKey(fellowID))
            return;
        // A companion with a former name takes over that record, flags included, if there is one.
        // The old key is removed, and the new number is written below so that key and record
        // agree.
        if (!FormerNames.TryGetValue((CharName)fellowID, out var former) || !fellowStates.Remove((int)former, out var state))
            state = new FellowStateInfo();
        state.fellowID = fellowID;
        fellowStates[fellowID] = state;
    }

    /// <summary>Leaving the party does not take a companion out of battle; the caller does that first.</summary>
    public void FellowJoinOrQuitTeam(int fellowID, bool isJoin)
    {
        if (isJoin)
            CreatFellow(fellowID);
        // Joining has just ensured a record, so only a request to leave can fail here.
        if (!fellowStates.TryGetValue(fellowID, out var state))
        {
            Log.Error($"[队伍]要离队角色{FellowStateInfo.NameOf(fellowID)}, 不在队伍中");
            return;
        }
        state.inTeam = isJoin;
        Log.Info($"<color=cyan>{FellowStateInfo.NameOf(fellowID)}{(isJoin ? "加入了队伍" : "离开了队伍")}</color>");
    }

    /// <summary>
    /// The limit is checked only when equipping. It counts the companion too, so with two in battle
    /// a repeated request for one of them is refused.
    /// </summary>
    public void EquipOrUnequipFellow(int fellowID, bool isEquip)
    {
        if (!fellowStates.TryGetValue(fellowID, out var state))
        {
            Log.Error($"[队伍]要改变装备状态的角色{FellowStateInfo.NameOf(fellowID)}, 不在队伍中");
        }
        else if (isEquip && fellowStates.Values.Count(fellow => fellow.isEquipped) >= MaxFellowsInBattle)
        {
            Log.Info("<color=COLOR>[队伍]已经上阵的角色超过了两个并且依然有入队请求 查一下原因</color>");
        }
        else
        {
            state.SetEquip(isEquip);
            Log.Info(isEquip ? $"[队伍]装备角色{fellowID}" : $"[队伍]卸下角色{fellowID}");
        }
    }

    public void AddFacAffinity(Faction fac, int changedValue)
    {
        if (changedValue <= 0)
            return;
        // An unknown faction starts from 0, and 95 raised by 10 is stored as 100.
        FacAffinity[fac] = Math.Min(FacAffinity.GetValueOrDefault(fac) + changedValue, MaxFacAffinity);
        Warn($"你与{fac}的好感度提升了{changedValue}", WarningColor.Gold);
    }

    public void AddCharacters(PlayerCharacters characters)
    {
        if (characters == PlayerCharacters.Null)
            return;
        Warn($"你变得更 {$"{characters}".WrapColorDeco("FFFFFF")} 了", WarningColor.Red);
        playerCharacters[characters] = playerCharacters.GetValueOrDefault(characters) + 1;
    }
}
