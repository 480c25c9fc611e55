/*
 * Builds six of the game's pieces from text notation. Each method writes two eight-bar phrases,
 * pairing a melody with one further sign for each bar, and returns a score that lists the phrases
 * in turn, each time with a voice, an accompaniment and, where wanted, a drum pattern and a
 * shadowing voice. Voices and key pitches are the constants shared across Scores, whose All calls
 * these methods and whose Assets records and encodes each score as a looping file. The music is
 * plain strings, so the compiler can't notice a lost beat: count bars and beats by hand after an
 * edit.
 */
namespace Sanzhao.AssetTool.Sound;

// One piece for each map, in the order of the journey.
public sealed partial class Scores
{
    /// <summary>宫 mode at a stroll: a boy whistling through a spring market.</summary>
    static Score Town()
    {
        // Bars are cut by | and beats by spaces, and signs without a space share one beat: 3-53 21
        // 2~ - is four beats, the first of them split in four. The second string has eight signs
        // for the eight bars, so a bar added above needs a sign here too.
        var stroll = new Phrase("""
            35 ^65 3 12 | 3-53 21 2~ - | 35 61' ^65 3 | 2321 6,1 5,~ -0 |
            35 ^65 3 12 | 3-56 1'6 5~ - | 65 32 ^53 26, | 1~ - - 0
            """, "1 5, 6, 5, 1 1 2 1");
        var stalls = new Phrase("""
            6,1 10 21 6,0 | 23 30 53 20 | 5-65 35 6 ^1' | 65 35 2* - |
            6,1 10 21 6,0 | 23 50 65 30 | 1'6 53 2353 21 | 2* - 5, 0
            """, "6, 2 1 2 6, 1 2 5,");
        // The clappers run for two bars and so fit the eight-bar phrase four times. A pattern of
        // three bars would be cut off.
        const string skipping = "1, 5,1 5,, 5,1", clappers = "K 0k K kk | K 0k Kk 0";
        // The name becomes the path of the music file, so changing it renames the asset.
        return new("场景音乐_永安镇_初入茅庐", D, 96, 4, Room.Chamber,
        [
            new(stroll, Flute, "1,5, 15, 25, 15,", "0 k 0 k"),
            new(stalls, Lute, skipping, clappers),
            new(stroll, HighZither, skipping, "K 0 k 0", Lute),
            new(stalls, Flute, "1,5, 15, 25, 15,", clappers),
            new(stroll, Flute, skipping, "d 0k K kk | d 0k Kk 0", Lute),
        ]);
    }

    /// <summary>徵 mode in a rolling compound time: the river under a boatman's call.</summary>
    static Score River()
    {
        // Every divided beat holds three signs, here and in the ripples and oars below, which
        // gives the rolling time. A group of two or four would break the roll.
        var current = new Phrase("""
            5~ --6 /1' 2'1'6 | 5 3-5 2~ - | 2-3 5-6 ^1' 653 | /5~ - - 0 |
            5~ --6 /1' 2'3'2' | 1' 6-1' 5~ - | 653 2-3 ^2 1-6, | 5,~ - - 0
            """, "5, 2 1 5, 5, 1 2 5,");
        var call = new Phrase("""
            /2'~ - 1'-2' 5 | /2'~ - 1'65 6 | 1'-6 5-3 5-6 1' | 6~ - - 0-5 |
            6-1' 2' ^3' 2'-1' | 6-5 3 /5~ - | 235 6 532 1-3 | 2~ - - 0
            """, "5, 2 1 6, 2 1 6, 2");
        const string ripples = "1,5,1 215, 1,5,1 321", oars = "D 0 00k K | d 0 00k 0";
        // The call already climbs to 3', so it takes a flute without the shift of 1 that the
        // shared Flute voice carries.
        return new("场景音乐_江陵_大江河水", C, 70, 4, Room.Hall,
        [
            new(current, Zither, "1,-5, 1-5, 2-5, 1-5,"),
            new(call, new Voice(Instruments.Flute), ripples, oars),
            new(current, Zither, ripples, oars, Flute),
        ]);
    }

    /// <summary>商 mode, slow: a lute's rolled notes behind a curtain of rain.</summary>
    static Score Rain()
    {
        var eaves = new Phrase("""
            6* - 5653 21 | 2* - -3 56 | 1'* -6 5 35 | 6* - - 0 |
            2'* - 1'2'1'6 53 | 5* -6 /3 21 | 6,1 23 5321 6,1 | 2* - - 0
            """, "2 2 1 6, 2 1 6, 2");
        // Bars one, three and five open with a rest, so the flute comes in after the beat.
        var wind = new Phrase("""
            0 23 /5~ 6 | ^3 -2 1~ - | 0 6,1 2 35 | ^3~ - - 0 |
            0 56 /1'~ 2' | ^6 -5 3~ 5 | 65 32 ^1 6,1 | 2~ - - 0
            """, "5, 1 2 6, 1 6, 5, 2");
        const string drops = "1, 01 05 2 | 1, 05, 03 01";
        // Four bars hold just two strokes, a k late in the second and a b in the fourth, which
        // keeps the drums behind the lute.
        return new("场景音乐_姑苏_风起雨飘", EFlat, 63, 4, Room.Hall,
        [
            new(eaves, Lute, drops, "0 0 0 0 | 0 0 0 0k | 0 0 0 0 | 0 0 b 0"),
            new(wind, LongFlute, "1,5, 12 52 15,"),
            new(eaves, Lute, "1,5, 1 32 1", "0 0k 0 0 | 0 0 0k 0", LongFlute),
        ]);
    }

    /// <summary>角 mode over open fifths: one flute in a wide waste, and a caravan's bells.</summary>
    static Score Frontier()
    {
        var waste = new Phrase("""
            /3~ - - 6 | /3'~ - -2' 1'6 | ^1' 6 -5 35 | 3~ - - 0 |
            /6~ - 1' 2' | ^1'6 5 /6~ - | 53 2 -1 25 | 3~ - - 0
            """, "6, 6, 6, 6, 2 2 5, 6,");
        // In 3-33 the hyphen holds the first note for a second quarter of the beat. The hooves'
        // D-dd has the same long-short-short shape, so the two must change together.
        var riders = new Phrase("""
            3-33 6,3 5-32 3 | 3-33 6,3 6-53 5 | 6-66 36 1'-65 6 | 53 21 3* - |
            2-22 6,2 3-21 2 | 5-55 25 6-53 5 | 61' 65 32 12 | 3* - - 0
            """, "6, 6, 6, 1 2 5, 2 6,");
        const string drone = "1, - 5, -1,", hooves = "D-dd K-kk d-dd K | D-dd K-kk dd D";
        return new("场景音乐_宋夏边境_呼啸之地", G, 84, 4, Room.Valley,
        [
            new(waste, LongFlute, drone, "D 0 0 0 | 0 0 b 0 | D 0 0 0d | 0 b 0 0"),
            new(riders, LowLute, "1, 05, 1, 5,", hooves),
            new(waste, new Voice(Instruments.Flute), "1,5, 15, 1,5, 15,", "D 0d 0 b | D 0d 0 d"),
            new(riders, Lute, drone, hooves, LowLute),
        ]);
    }

    /// <summary>徵 mode, ceremonial: bronze bells in a foreign court, and whispers behind its screens.</summary>
    static Score Mansion()
    {
        var audience = new Phrase("""
            5, 5, 2 - | 1 6, 5, - | 1 2 5 32 | 2 - - 0 | 5 5 6 53 | 2 3 1 - | 6, 12 1 6, | 5, - - 0
            """, "5, 5, 1 2 5, 1 2 5,");
        var whispers = new Phrase("""
            06 /6 53 6 | /1'~ - 65 3 | 02 /2 16, 2 | /3~ - - 0 | 06 /6 1'2' 3' | ^2'~ - 1'6 5 | 35 6 ^3 21 | /2~ - - 0
            """, "6, 6, 2 6, 6, 5, 1 2");
        const string tread = "1 - 5 1", court = "G 0 0 0 | D 0 K 0 | D 0 K 0 | D 0 K kk";
        // The last entry, whispers, ends on 2 and not on the mode's 5, so the music is still open
        // when the loop leads back to the audience's low 5.
        return new("场景音乐_兴庆府_府邸", BFlat, 80, 4, Room.Hall,
        [
            new(audience, Chimes, tread, court, Zither),
            new(whispers, Zither, "1 05 0 51'", "0 0 k 0 | 0 0 k 0k"),
            new(audience, Flute, "15 1'5 15 2'5", court, Chimes),
            new(whispers, Lute, tread, "D 0 k 0 | 0 d k 0k", Flute),
        ]);
    }

    /// <summary>羽 mode in five beats, so that the ground never quite settles; the second phrase is the hero's theme upside down.</summary>
    static Score Dream()
    {
        var moon = new Phrase("""
            3' - 2' 6~ - | 1' 65 /3~ - - | 5 - 6 /2'~ 1' | 6~ - - - 0 | 3' - 5' ^2'~ - | 1'2' 6 /5~ - 3 | 2 35 ^1 - 5, | 6,~ - - - 0
            """, "6, 1 5, 6, 1 5, 2 6,");
        // The hero's theme climbs 6, 3 6 and this falls 6 3 6, so a change to the opening of that
        // theme should be mirrored here.
        var reflection = new Phrase("""
            6 3 6, - - | 12 3 5 - 3 | 6 3 2 - - | 35 2 3 - - | 1' 5 1 - - | 23 5 6 - 1' | 2' 6 5 3 2 | 3 - - - 0
            """, "6, 1 2 6, 1 5, 2 6,");
        const string drifting = "1, 5, 2 5 1";
        // The 5 must agree with the five groups in each bar of the phrases, of the drifting ground
        // and of the drums. Shadow is passed by name because the last entry leaves out the drum
        // pattern before it.
        return new("场景音乐_大梦山庄_梦回", E, 72, 5, Room.Valley,
        [
            new(moon, LongFlute, drifting, "b 0 0 0 0 | 0 0 0 0 0 | 0 0 0 0 0 | 0 0 0 0 0"),
            new(reflection, Chimes, "1,5, 12 5 - 2"),
            new(moon, Zither, drifting, Shadow: LongFlute),
        ]);
    }
}
