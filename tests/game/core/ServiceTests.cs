/*
 * Tests the shared services one by one: the event bus, the title's controller, data tables,
 * picture loading, weighted draws, music and volumes. Nearly every test builds its own host, often
 * with altered content or a folder of its own, and must do so before it touches Stage, Sound or
 * GameManager, which work on the running game. Time passes for the game only through Step and
 * Wait, while picture decoding is awaited in real time. Listen and Listener put a recording
 * receiver on the stage.
 */
using Sanzhao.Tests.Battle;

namespace Sanzhao.Tests.Core;

public class ServiceTests
{
    /// <summary>
    /// Looked up anew at each use. Single throws unless exactly one player loops, so these tests
    /// also hold the music to one looping player.
    /// </summary>
    static AudioPlayer Music => Sound.Instance.Node.FindAll<AudioPlayer>().Single(player => player.Loops);

    [Fact]
    public void TheBusDeliversInOrderAndRemovesOnlyTheReceiverNamed()
    {
        using var host = new HeadlessHost(Game.Definition);
        var heard = new List<string>();
        var (first, second) = (Listen("first", heard), Listen("second", heard));
        host.Expect("first'eventPinghas been registed");
        // The second registration is only logged: the first Ping must still reach this receiver
        // once.
        EventManager.Instance.RegisterEvent("Ping", first);
        first.SendEvent("Ping");

        first.UnRegister();
        // Removing a receiver that has already left must not take the other one with it.
        EventManager.Instance.RemoveEvent("Ping", first);
        // From here second unregisters while it handles an event, so it hears the next Ping but
        // not the last. That makes one "first" and two "second" in all.
        second.Leaves = true;
        first.SendEvent("Ping");
        first.SendEvent("Ping");

        Assert.Equal(["first", "second", "second"], heard);
    }

    [Fact]
    public void ReloadingTheTitleKeepsTheFirstController()
    {
        using var host = new HeadlessHost(Game.Definition);
        var controller = GameManager.Instance;
        controller.LoadScene(SceneName.Start);
        host.Step(2);
        Assert.Same(controller, Assert.Single(Stage.Root.FindAll<GameManager>()));
    }

    /// <summary>
    /// One row is broken JSON, the other is valid JSON without the expected data. Both must leave
    /// the manuals empty and the other tables filled.
    /// </summary>
    [Theory]
    [InlineData("{ \"cards\": [")]
    [InlineData("{}")]
    public void AnUnreadableDataFileIsNamedAndTheOthersStillLoad(string text)
    {
        using var host = new HeadlessHost(Game.Definition, Repository.Content.With("Data/Card_Data.json", text));
        host.Expect("Card_Data.json");
        Assert.True(host.HasLogged("Card Database Loaded Fail\n"));
        Assert.Equal(
            (true, false, false),
            (DataBaseAccess.AllMiji.Count == 0, DataBaseAccess.AllAccessories.Count == 0, DataBaseAccess.keywords.Count == 0));
    }

    /// <summary>
    /// Without a screen the failure is in the log as soon as the host is built, as in the test
    /// above. With one, the broken file must still be unread after a first frame, and AwaitTables
    /// forces the reading.
    /// </summary>
    [Fact]
    public void WithAScreenTheTitleShowsBeforeTheTablesAreRead()
    {
        var content = Repository.Content.With("Data/Card_Data.json", "{}");
        using var host = new HeadlessHost(Game.Definition, content, equip: plain => plain with { HasScreen = true });
        host.Step();
        Assert.False(host.HasLogged("Card_Data.json"));

        host.Expect("Card_Data.json");
        GameManager.Instance.AwaitTables();
        Assert.True(host.HasLogged("Card Database Loaded Fail\n"));
        Assert.NotEmpty(DataBaseAccess.AllAccessories);
    }

    [Fact]
    public void TheFadeBeforeABattleDecodesItsPicturesAndItsLoadKeepsThemWithoutAPlaceThatTheMapShowed()
    {
        using var host = new HeadlessHost(Game.Definition, QuietWorld.Content, equip: plain => plain with { HasScreen = true });
        var player = new Player(host);
        player.StartQuietGame();
        player.GoTo(Map.姑苏);
        player.Visit(WindowType.兴泰客栈);
        player.CloseWindow();
        var place = Assets.Sprites("Place").Single(sprite => sprite.Name == "兴泰客栈");
        // The place must have its pixels now, or their absence at the end would not show that the
        // battle's load released them.
        Assert.True(SpinWait.SpinUntil(() => place.HasPixels, TimeSpan.FromSeconds(10)));
        Sprite[] pictures =
        [
            Assets.Sprites("BattleBG").Single(sprite => sprite.Name == "姑苏战斗背景"),
            .. ((string[])["Hero", "Enemy7_血猿"]).Select(figure => Assets.Sprites($"Fighter/{figure}").Single(sprite => sprite.Name == "idle")),
            .. Assets.Sprites("Battle"),
            .. Assets.Sprites("Vfx"),
            // Kept for having been asked for early alone, since the battle shows none of them at first.
            .. Assets.Sprites("Atlas/Status").Where(badge => Enum.TryParse<StatType>(badge.Name, out _)),
        ];

        GameManager.Instance.StartBattle(7, null);
        host.Step();
        // The battle is not there yet, so the pictures decoded by the next line are decoded during
        // the fade. No frame is stepped while waiting, as decoding does not depend on game time.
        Assert.Null(player.Battle);
        Assert.True(SpinWait.SpinUntil(() => Array.TrueForAll(pictures, picture => picture.HasPixels), TimeSpan.FromSeconds(10)));
        player.WaitUntil(() => player.Battle is not null, "the battle");
        Assert.All(pictures, picture => Assert.True(picture.HasPixels, picture.Name));
        Assert.False(place.HasPixels);
    }

    [Fact]
    public void AnExactSpriteNameWinsOverALongerOne()
    {
        // AFood1 also contains Food1 and comes before it, so taking the first match would be
        // wrong. Food2 has no exact match and falls back to Food20.
        var content = Repository.Content
            .With("Atlas/Test/AFood1.png", "").With("Atlas/Test/Food1.png", "").With("Atlas/Test/Food20.png", "");
        using var host = new HeadlessHost(Game.Definition, content);
        Assert.Equal("Food1", ResourceManager.LoadSpriteFromAtlasContains("Test", "Food1")!.Name);
        Assert.Equal("Food20", ResourceManager.LoadSpriteFromAtlasContains("Test", "Food2")!.Name);
    }

    [Fact]
    public void EveryUnitOfWeightCanBeDrawn()
    {
        var weights = new OrderedDictionary<string, int> { ["common"] = 2, ["rare"] = 1 };
        Dice.Use(new Random(1));
        // One unit in three is rare, so about 1000 of 3000 draws. If the last unit could not be
        // drawn there would be none, and if the first could not, about 1500; the seeded dice make
        // the count repeatable.
        Assert.InRange(Enumerable.Range(0, 3000).Count(_ => StaticData.PickItemByWeight(weights) == "rare"), 900, 1100);
    }

    /// <summary>
    /// The dip is asked for half a second into the change of track. Both must take effect: the new
    /// track plays, at the dipped volume.
    /// </summary>
    [Fact]
    public void ADipDuringACrossFadeDoesNotLoseTheNewTrack()
    {
        using var host = new HeadlessHost(Game.Definition);
        host.Wait(0.5f);
        Assert.Equal((Sound.S_Opening, 0.7f), (Music.Clip!.Name, Music.Volume));

        Sound.Instance.PlayBgMusic(Sound.S_Chapt2);
        host.Wait(0.5f);
        Sound.Instance.ChangeMusicVolume(0.14f, 1);
        host.Wait(2);

        Assert.Equal((Sound.S_Chapt2, 0.14f, true), (Music.Clip!.Name, Music.Volume, Music.IsPlaying));
    }

    [Fact]
    public void AskingForThePlayingTrackLeavesAChangeAskedForJustBefore()
    {
        using var host = new HeadlessHost(Game.Definition);
        host.Wait(0.5f);

        Sound.Instance.PlayBgMusic(Sound.S_Chapt2);
        // The opening is still the playing track at this moment, so asking for it changes nothing
        // and the earlier request stands.
        Sound.Instance.PlayBgMusic(Sound.S_Opening);
        host.Wait(2.5f);

        Assert.Equal((Sound.S_Chapt2, 0.7f), (Music.Clip!.Name, Music.Volume));
    }

    // Whatever fade runs when the player moves the slider, the music ends at the player's volume, on the track asked for.
    [Theory]
    [InlineData("a new track fading in", Sound.S_Chapt2)]
    [InlineData("a restore after a dip", Sound.S_Opening)]
    [InlineData("a restore that came while the old track faded out", Sound.S_Chapt2)]
    public void AVolumeThePlayerSetsWinsOverAFadeUnderWay(string fade, string track)
    {
        using var host = new HeadlessHost(Game.Definition);
        host.Wait(0.5f);
        switch (fade)
        {
            case "a new track fading in":
                Sound.Instance.PlayBgMusic(Sound.S_Chapt2);
                host.Wait(1.5f);
                break;
            case "a restore after a dip":
                Sound.Instance.ChangeMusicVolume(0.14f, 1);
                // The dip takes 1 second and is over by 1.2; the restore then gets only 0.3 of its
                // second, so the slider moves while it runs.
                host.Wait(1.2f);
                Sound.Instance.ChangeMusicVolume(0.7f, 1);
                host.Wait(0.3f);
                break;
            default:
                Sound.Instance.PlayBgMusic(Sound.S_Chapt2);
                host.Wait(0.3f);
                Sound.Instance.ChangeMusicVolume(0.14f, 1);
                // Dip and restore are asked for in the same frame, with the track change still
                // under way.
                Sound.Instance.ChangeMusicVolume(0.7f, 1);
                host.Wait(0.2f);
                break;
        }

        Sound.Instance.MusicVolume = 0.3f;
        // Long enough for the interrupted fades to have ended, so a late write of their own target
        // would show.
        host.Wait(2.5f);

        Assert.Equal((track, 0.3f, true), (Music.Clip!.Name, Music.Volume, Music.IsPlaying));
    }

    /// <summary>
    /// A value out of range, such as 7, and a missing one each fall back to their default alone; a
    /// file that cannot be parsed gives both defaults.
    /// </summary>
    [Theory]
    [InlineData("""{"music_volume":0.2,"effect_volume":1}""", 0.2f, 1f)]
    [InlineData("""{"music_volume":7}""", 0.7f, 0.5f)]
    [InlineData("not json", 0.7f, 0.5f)]
    public void VolumesComeFromThePreferencesOrTheirDefaults(string file, float music, float effects)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[Preferences.FileName], file);
        using var host = new HeadlessHost(Game.Definition, userFolder: new UserFolder(folder.Path));
        Assert.Equal((music, effects), (Sound.Instance.MusicVolume, Sound.Instance.SFXVolume));
    }

    [Fact]
    public void ReleasedKuangShuShowsItsOwnPicture()
    {
        using var battle = new BattleFixture(prepare: _ => BattleFixture.Equip(BattleFixture.Manual("Miji68", 7.5f)));
        // Listens for the hint itself, because the picture can only be seen in the event's
        // payload.
        var listener = Listen("hints", [], EventCode.ShowOnScreenHintWithoutPos);

        Data.DealKuangShuDmg(3);

        Assert.Equal(978, battle.Enemy.currentHealth);
        Assert.Same(SpriteManager.Instance.GetStatImage(StatType.狂书), ((OnScreenBuffHintArgs)listener.Payload!).sprite);
    }

    [Fact]
    public void AMapWhoseWindowHasNoLayoutFailsByName()
    {
        const string Places = """{ "places": [{ "type": "集市", "window": "Nowhere", "spots": [{ "map": "安永镇" }] }] }""";
        using var host = new HeadlessHost(Game.Definition, Repository.Content.With("Places.json", Places));

        // ToList runs the whole sequence inside the lambda, so a mistake that shows only while it
        // is enumerated is caught too.
        var mistake = Assert.Throws<InvalidDataException>(() => MapScene.Build(Map.安永镇).ToList());
        Assert.Contains("Window/Nowhere", mistake.Message);
    }

    /// <summary>
    /// Needs a running host, since the listener's node is adopted by the stage root. The node's
    /// name is what ends up in heard.
    /// </summary>
    static Listener Listen(string name, List<string> heard, string code = "Ping")
    {
        var listener = Stage.Root.Adopt(new Node(name)).Add(new Listener(heard));
        listener.RegisterEvent(code);
        return listener;
    }

    sealed class Listener(List<string> heard) : MonoBase
    {
        public bool Leaves { get; set; }
        public object? Payload { get; private set; }

        public override void Execute(string eventcode, object? args)
        {
            heard.Add(Node.Name);
            // Only the latest payload is kept; an event that follows replaces it.
            Payload = args;
            if (Leaves)
                UnRegister();
        }
    }
}
