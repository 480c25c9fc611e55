/*
 * Reads the game's own source as text, picks asset names out of it with patterns, and checks that
 * a file is shipped for each; names that come from records and enums are put together in the test
 * itself. Code and Literals are read once for the class, while each test gets a fresh host whose
 * tables and assets it queries. The picture and sound checks end in AssertShipped. One test goes
 * the other way, from sound files to names, and one holds the texts against the fonts.
 */
using System.Text.RegularExpressions;

namespace Sanzhao.Tests.Content;

/// <summary>Holds the names in the game's code and tables against the pictures, sounds and fonts that are shipped.</summary>
public sealed class ShippedAssetTests : IDisposable
{
    static readonly string Code = string.Join('\n', FilesOf("src/game", "*.cs").SelectMany(File.ReadLines)
        .Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal)));

    /// <summary>
    /// The lookahead consumes nothing, so a match starts at every quote mark and not at every
    /// second one: "a" + "b" gives a, b and the text between them. A stray quote therefore cannot
    /// shift the pairing and hide a literal; the extra pieces only widen the set.
    /// </summary>
    static readonly HashSet<string> Literals = [.. Captures(Code, """(?=("[^"\n]*"))""").Select(quoted => quoted.Trim('"'))];

    readonly HeadlessHost host = new(Game.Definition);

    public ShippedAssetTests() => host.Step();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryRecordHasItsPictures()
    {
        string[] items = [.. DataBaseAccess.AllItems.Keys];
        var enemies = Assets.Records<EnemyInfo>("Enemy");
        Assert.NotEmpty(items);
        Assert.NotEmpty(enemies);

        AssertShipped(
        [
            .. items.Select(id => DataBaseAccess.AllFood.ContainsKey(id) ? $"Atlas/AllFoodIcon/{id}" : $"Atlas/Items/{id}"),
            .. DataBaseAccess.AllMiji.Keys.Select(id => $"Atlas/Skill/{id}"),
            .. Enum.GetNames<StatType>().Select(status => $"Atlas/Status/{status}"),
            .. Enum.GetNames<CharName>().SelectMany(name => new[] { $"Portrait/{name}", $"PortraitDiamond/{name}" }),
            .. from enemy in enemies
               from move in new[] { "idle", "attack", "defense" }
               select $"Fighter/{enemy.monsterPrefab}/{move}",
            .. StaticData.MapOfScene.Values.Select(map => $"WorldMapBG/{map}"),
            .. Enum.GetNames<Map>().Select(map => $"PostStation/{map}"),
            .. StaticData.ChaptToIllustrationName.Values.Select(name => $"Illustration/{name}"),
        ]);
        Assert.All(DataBaseAccess.AllFellows.Keys, fellow => Assert.NotSame(Sprite.Blank, SpriteManager.Instance.GetCharFig(fellow)));
    }

    [Fact]
    public void EveryPictureThatTheCodeNamesIsShipped()
    {
        // An interpolated path fails the pattern at its brace, and a path that ends in a slash is
        // only the start of a longer name, so neither is looked up.
        AssertShipped(Captures(Code, "\"((?:Ui|Battle|Vfx|Illustration|Figure|Atlas)/[^\"{]+)\"").Where(path => !path.EndsWith('/')));
        AssertShipped(Captures(Code, """Theme\.Sprite\("([^"]+)"\)""").Select(piece => $"Ui/{piece}"));
        AssertShipped(Captures(Code, """Theme\.Icon\("([^"]+)",""").Select(icon => $"Ui/Icon/{icon}"));
        AssertShipped(Literals.Where(text => text.EndsWith("战斗背景", StringComparison.Ordinal)).Select(name => $"BattleBG/{name}"));
    }

    /// <summary>The sounds of places and the music of dialogues are followed by the story's own tests.</summary>
    [Fact]
    public void EverySoundThatTheCodeNamesIsShipped()
    {
        AssertShipped(PassedTo("PlaySfx").Concat(ConstantsOf(typeof(SoundStatic))).Select(name => $"Sound/{name}"));
        AssertShipped(PassedTo("PlayBgMusic").Concat(ConstantsOf(typeof(Sound))).Select(name => $"Music/{name}"));
    }

    [Fact]
    public void NoSoundLiesUnused()
    {
        // Sounds of places and buffs get their names from records, so they need not stand as
        // literals in the code.
        HashSet<string> named =
        [
            .. Literals,
            .. Assets.Records<LocationInfo>("Location").Select(place => place.BGS),
            .. DataBaseAccess.AllStats.Values.Select(status => $"Buff/Buff_{status.statName}"),
        ];

        Assert.Empty(FilesOf("content", "*.ogg").Select(file => Regex.Match(file.Replace('\\', '/'), @"/(?:Sound|Music)/(.+)\.ogg$"))
            .Select(match => match.Groups[1].Value).Except(named));
    }

    [Fact]
    public void EveryCharacterOfEveryTextHasAGlyph()
    {
        var glossary = DataBaseAccess.keywords.SelectMany(entry => new[] { entry.Key, entry.Value.des });
        var records = FilesOf("content", "*.json").Select(File.ReadAllText);
        string texts = Regex.Replace(string.Concat([Code, .. glossary, .. records]), @"\\u([0-9a-fA-F]{4})",
            escape => $"{(char)Convert.ToInt32(escape.Groups[1].Value, 16)}");

        // Proves that Missing does report a character without a glyph, so that the empty result
        // below means something.
        Assert.Equal("\U0010FFFD", Fonts.Missing("剑\U0010FFFD"));
        Assert.Equal("", Fonts.Missing(texts));
    }

    static void AssertShipped(IEnumerable<string> paths)
    {
        // A pattern that no longer matches anything fails here instead of passing with nothing
        // checked.
        Assert.NotEmpty(paths);
        Assert.Empty(paths.Where(path => !Assets.Has(path)).Distinct());
    }

    /// <summary>
    /// Takes each literal up to the last closing bracket on the call's line, so both arms of a
    /// conditional argument count.
    /// </summary>
    static IEnumerable<string> PassedTo(string method) =>
        Captures(Code, method + @"\((.*)\)").SelectMany(arguments => Captures(arguments, "\"([^\"]+)\""));

    static IEnumerable<string> ConstantsOf(Type type) =>
        type.GetFields().Where(field => field.IsLiteral).Select(field => field.GetRawConstantValue()).OfType<string>();

    static IEnumerable<string> Captures(string text, string pattern) => Regex.Matches(text, pattern).Select(match => match.Groups[1].Value);

    static string[] FilesOf(string folder, string pattern) =>
        Directory.GetFiles(Path.Combine(Repository.Root, folder), pattern, SearchOption.AllDirectories);
}
