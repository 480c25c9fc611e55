/*
 * Fills an entry's two labels and fades it in at each showing.
 */
namespace Sanzhao.UI;

/// <summary>One term of the glossary with its explanation.</summary>
public sealed class KeyWordDesItem : Component
{
    Label titleTxt => Node.Find<Label>("Term/Title");
    Label desTxt => Node.Find<Label>("Des");

    public void Show(KeyWordInfo info)
    {
        Node.Fade(0, 1, Theme.FadeTime);
        // Spreads a two-character term, so 内力 becomes 内  力.
        titleTxt.Text = info.keyWord.Length == 2 ? info.keyWord.Insert(1, "  ") : info.keyWord;
        desTxt.Text = info.des;
    }
}
