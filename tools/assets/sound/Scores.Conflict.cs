/*
 * Writes out three pieces of music as scores. Each method sets down its phrases, accompaniment
 * figures and drum patterns in numbered notation, then lists the sections that combine them in
 * playing order. Every phrase here has eight bars of four beats and eight roots, one to a bar, and
 * reading throws when either count is off. Figures and drum patterns may be shorter, since they
 * repeat until the phrase is full and start afresh with each section.
 */
namespace Sanzhao.AssetTool.Sound;

// The music of threats and fights.
public sealed partial class Scores
{
    /// <summary>角 mode: broken questions over a heartbeat and a night watchman's block.</summary>
    static Score Suspense()
    {
        var footsteps = new Phrase("""
            3 0 03 /5 | 30 0 0 0 | 3 0 03 /6 | 53 20 0 0 | 3 0 03 /1' | 6* - - 53 | 2 0 12 /5 | 3* - - 0
            """, "6, 6, 6, 6, 6, 2 2 6,");
        var closingIn = new Phrase("""
            6* - - - | 1'* - 6* - | 2'* - - - | 1'6 1'2' 3'* - | 3'2' 00 2'1' 00 | 1'6 00 65 00 | 35 65 35 32 | 3* - - 0
            """, "6, 6, 2 6, 1 6, 5, 6,");
        // Two bars of heartbeat go four times into a phrase. The strokes of Dd lie half a beat
        // apart, about 0.28 seconds at tempo 108.
        const string pulse = "11 01 10 12", heartbeat = "Dd 0 0 k | Dd 0 k 0k";
        // Four bars long, so the gong on its first beat comes back in the fifth bar of the phrase.
        const string alarm = "G 0 k k | Dd k Dd k | Dd k Dd k | Dd k dddd dddd";
        return new("紧张剧情", LowG, 108, 4, Room.Hall,
        [
            new(footsteps, Lute, pulse, heartbeat),
            new(footsteps, HighZither, pulse, "Dd k 0k k", Lute),
            new(closingIn, Lute, "11 51 11 61", alarm),
            new(footsteps, new Voice(Instruments.LongFlute, 1), pulse, heartbeat, Lute),
        ]);
    }

    /// <summary>商 mode, light on its feet: lute and flute trade blows. Every fight but a boss's plays it.</summary>
    static Score Skirmish()
    {
        // A hold takes its share of the beat: in 2-23 the first 2 lasts half a beat and the next
        // two notes a quarter each. The first line must end in a bar sign, because a line break
        // counts only as a blank and two bars would otherwise merge into one of eight beats.
        var attack = new Phrase("""
            2-23 52 65 32 | 1-12 31 2* - | 2-23 56 1'6 53 | 5653 21 6,* - |
            2-23 52 65 32 | 5-56 1'5 6* - | 2'1' 65 6532 16, | 2 20 2* -
            """, "2 1 2 6, 2 5, 6, 2");
        // A hold that opens a beat prolongs the note before it: in /6~ - -5 the 6 lasts two and a
        // half beats.
        var leap = new Phrase("""
            /6~ - -5 61' | ^2'~ - 1' 6 | 5 -3 56 1'5 | 6~ - - 0 | /6~ - -5 35 | ^3 -2 1 23 | 56 53 ^21 6,1 | 2~ - - 0
            """, "2 2 1 6, 2 1 5, 2");
        var circling = new Phrase("""
            2 02 6,1 2 | 0 2353 20 0 | 5 05 23 5 | 0 561'6 50 0 | 6 06 35 6 | 1'653 6532 5321 3216, | 1 12 3 35 | 6* - - -
            """, "2 2 5, 5, 6, 6, 1 6,");
        const string running = "1,1, 5,1, 11, 5,1", stabs = "1, 01, 05, 1";
        const string drive = "D kd 0d K | D kd Dd Kk | D kd 0d K | Dd kd dddd c";
        return new("战斗音乐_Boss战斗_武斗台", C, 136, 4, Room.Chamber,
        [
            new(attack, Lute, stabs, drive),
            new(attack, Lute, running, drive, Flute),
            new(leap, Flute, running, "D kk dk Kk | Dd kk dk c"),
            new(circling, Zither, stabs, "D k Dk k | 0 k d kk", LowLute),
            new(leap, Flute, running, drive, Lute),
            new(attack, Flute, running, drive, Lute),
        ]);
    }

    /// <summary>
    /// 羽 mode, hard and fast on great drums; the hero's theme rises against the enemy's at the height of it.
    /// Every boss fight plays it.
    /// </summary>
    static Score Duel()
    {
        var challenge = new Phrase("""
            6 -6 -5 6 | 1'6 53 6* - | 6 -6 -1' 2' | 3'2' 1'6 3* - | 2' -2' -1' 2' | 3'2' 1'6 5* - | 3561' 2'1' 65 35 | 6 60 6* -
            """, "6 6 6 3 2 5 3 6");
        var flurry = new Phrase("""
            6366 5366 1'366 53 | 2355 3255 6255 32 | 6366 5366 2'366 1'6 | 3'* - 2'* - |
            3'2'1'6 2'1'65 1'653 6532 | 3 03 5 05 | 6 06 1' 2' | 3'* - - -
            """, "6 5 6 2 6 3 2 3");
        var hero = new Phrase("""
            6, - 3 - | /6~ - - - | 5 6 5 3 | ^2~ - - 3 | 1 - 2 - | /5~ - 3 2 | ^3 5 6 1' | 6~ - - 0
            """, "6 6 5 2 1 5 3 6");
        // The low octave of these figures balances the roots, which stand without a comma: 1, over
        // the root 6 is step -5 + 4 = -1, the same string as 1 over 6, would give.
        const string hammer = "1, -1, -1, 5,", gallop = "1,-1,1, 5,1, 1,-1,1, 15,";
        // Eight bars fill the whole phrase, so the gong sounds just once, at the start of each
        // section that uses this pattern.
        const string warDrums = "G 0D 0d D | D dd Dd c | D 0D 0d D | Dd Dd dddd c | D 0D 0d D | D dd Dd c | D 0D 0d D | dddd dddd DD c";
        // Only the start of a drum stroke matters, so the hold in D-dd merely puts off the next d
        // until the middle of the beat.
        const string rolls = "D-dd Kd D-dd Kd | D-dd Kd DD c";
        return new("战斗音乐_普通战斗_丛林激险", A, 152, 4, Room.Chamber,
        [
            new(challenge, Lute, hammer, warDrums, Zither),
            new(challenge, Flute, gallop, warDrums, Lute),
            new(flurry, Lute, hammer, "D k Dk k | D k dd c"),
            new(hero, Flute, gallop, rolls, HighZither),
            new(flurry, HighZither, gallop, rolls, Lute),
            new(hero, Flute, gallop, warDrums, Lute),
            new(challenge, Flute, hammer, rolls, Lute),
        ]);
    }
}
