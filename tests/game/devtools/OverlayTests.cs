namespace Sanzhao.Tests.Devtools;

// The developer's buttons stand at the left edge and the frame rate at the bottom, over every scene and every fade.
public sealed class OverlayTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AtALoadThePanelsAreClosedAndAScreenShowsOnlyTheBlackBeneathTheDevelopersButtons(bool hasScreen)
    {
        using var host = new HeadlessHost(
            Game.ForDevelopers(withTools: true), QuietWorld.Content, equip: plain => plain with { HasScreen = hasScreen });
        var player = new Player(host);
        player.StartQuietGame();

        GameManager.Instance.StartBattle(1, null);
        LoadSeenBy(player, "返回地图", hasScreen);
        player.WaitUntil(() => player.IsFighting, "the battle");
        player.Battle!.KillEnemy();
        player.OpenRewardBox();
        player.Click("RewardPanel/Close");
        LoadSeenBy(player, "获得全部秘籍", hasScreen);
    }

    /// <summary>Steps to the frame in which the next scene loads, and holds its picture against the one of the frame before.</summary>
    static void LoadSeenBy(Player player, string panelsCommand, bool hasScreen)
    {
        string before = Stage.Scene.Name;
        for (int frame = 0; frame < 600; frame++)
        {
            using var last = player.Host.Capture(192, 108);
            player.Host.Step();
            if (Stage.Scene.Name == before)
                continue;
            Assert.False(player.Sees(panelsCommand));
            if (!hasScreen)
                return;
            using var loaded = player.Host.Capture(192, 108);
            for (int x = 12; x < 192; x += 2)
            {
                for (int y = 0; y < 100; y += 2)
                    Assert.True(loaded[x, y] == last[x, y], $"At ({x}, {y}) of the frame of the load, {loaded[x, y]} is not {last[x, y]}.");
            }
            return;
        }
        Assert.Fail($"{before} never gave way.");
    }
}
