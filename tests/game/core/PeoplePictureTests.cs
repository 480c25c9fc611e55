/*
 * Looks for the .webp files of portraits and enemy moves directly on the disk, without starting a
 * game, and lists the missing ones so that a failure names them.
 */
using Sanzhao.Driver;

namespace Sanzhao.Tests.Core;

public class PeoplePictureTests
{
    [Fact]
    public void EveryPersonHasBothPortraits() => Assert.Empty(Missing(
        from name in Enum.GetNames<CharName>()
        from folder in new[] { "Portrait", "PortraitDiamond" }
        select $"{folder}/{name}"));

    [Fact]
    public void EveryEnemyHasItsThreeMoves() => Assert.Empty(Missing(
        from name in StaticData.enemyFileName.Values
        from move in new[] { "idle", "attack", "defense" }
        select $"Fighter/{name}/{move}"));

    static IEnumerable<string> Missing(IEnumerable<string> pictures) =>
        pictures.Where(picture => !File.Exists(Path.Combine(Repository.Root, "content", $"{picture}.webp")));
}
