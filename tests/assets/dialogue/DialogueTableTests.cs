/*
 * Checks the dialogue compiler against the committed table and against short scripts written
 * inline. The first test compares bytes with the content file, the second follows one script
 * through speakers, conditions, music and choices, and the last expects faulty scripts to throw
 * with file and line at the front of the message.
 */
using Sanzhao.AssetTool.Dialogues;
using Sanzhao.Core.Data;

namespace Sanzhao.AssetTool.Tests.Dialogues;

public sealed class DialogueTableTests
{
    [Fact]
    public void TheCommittedTableIsWhatTheScriptsGive()
    {
        var table = new DialogueTable().Assets().Single();
        Assert.True(table.Make().SequenceEqual(File.ReadAllBytes(Folders.Content(table.Path))), "Run the asset tool: make DialogEvent");
    }

    [Fact]
    public void ScriptsCarrySpeakersConditionsMusicEmphasisAndChoices()
    {
        var dialogue = DialogueTable.Compile([("a.txt", """
            # 注释
            == 初见铁拐李
            旁白：天亮了：去*密林*。
            @music 曲
            胭脂[同行]：走。
            凌无厌[同行=海孤帆]：好。
            @end-music
            ? 去哪里
            - 东
            - 西
            """)]).Single();

        Assert.Equal("天亮了：去<color=#822908FF>密林</color>。", dialogue.dialogueText[0].TalkText);
        Assert.Equal(
            [(StaticData.None, 0, "", false), ((int)CharName.胭脂, (int)CharName.胭脂, "曲", false), (0, (int)CharName.海孤帆, "", true)],
            dialogue.dialogueText.Select(line => (line.HeroID, line.needInTeamHeroID, line.startMusic, line.closeMusic)));
        Assert.Equal(["去哪里", "东", "西"], dialogue.endText.Choose.Prepend(dialogue.endText.ChooseText));
    }

    [Theory]
    [InlineData("旁白：早。", "a.txt(1): A dialogue begins")]
    [InlineData("== 无此对话\n旁白：早。", "a.txt(1): 无此对话 is no TalkID")]
    [InlineData("== 初见铁拐李\n\n燕脂：早。", "a.txt(3): 燕脂 is no CharName")]
    [InlineData("== 初见铁拐李\n旁白：早。\n胭脂:早。", "a.txt(3): Expected")]
    [InlineData("== 初见铁拐李\n旁白：*早。", "a.txt(2): An emphasis")]
    [InlineData("== 初见铁拐李\n旁白：早。\n== 初见铁拐李\n旁白：早。", "a.txt(3): 初见铁拐李 is already written at a.txt(1)")]
    [InlineData("== 初见铁拐李\n旁白：早。\n? 去哪里\n- 东", "a.txt(1): A choice has two or three")]
    [InlineData("== 初见铁拐李\n旁白：早。\n@music 曲", "a.txt(1): No line follows")]
    [InlineData("== 初见铁拐李", "a.txt(1): The dialogue has no line")]
    public void MistakesAreReportedWithTheirPosition(string script, string report) =>
        Assert.StartsWith(report, Assert.Throws<InvalidDataException>(() => DialogueTable.Compile([("a.txt", script)])).Message);
}
