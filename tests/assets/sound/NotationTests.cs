/*
 * Checks the pitch, start, length and ornament read from a line of notation, and that malformed
 * lines throw.
 */
using Sanzhao.AssetTool.Sound;

namespace Sanzhao.AssetTool.Tests.Sound;

public class NotationTests
{
    [Fact]
    public void Signs_share_their_beat_and_holds_cross_the_bar_line()
    {
        // Four signs share the first beat, so 6 with two holds lasts 0.75. The hold after the bar
        // line stretches 5 to 1.5.
        var notes = Notation.Read("6,--1 /5'~ | -0 -3*", beatsPerBar: 2);

        Assert.Equal(
            [
                (-3, 0, 0.75, Ornament.None), (0, 0.75, 0.25, Ornament.None),
                (19, 1, 1.5, Ornament.Slide | Ornament.Vibrato), (4, 3.5, 0.5, Ornament.Tremolo),
            ],
            notes.Select(note => (Note.SemitonesAt(note.Step), note.Start, note.Beats, note.Ornament)));
    }

    [Theory]
    [InlineData("1 2 | 3")]
    [InlineData("1 4")]
    [InlineData("- 1")]
    public void A_slip_of_the_pen_is_refused(string line) => Assert.Throws<InvalidDataException>(() => Notation.Read(line, beatsPerBar: 2));
}
