using Osvira.Engine;

namespace Osvira.App.Viewer;

// The bar along the top: a part's grandparent, its parent, and the part itself or the quiz question.
public sealed partial class AppRoot
{
    private string mObjName = "Name is here!";
    private string mObjUpName1 = "Up name one";
    private string mObjUpName2 = "Up name two";
    private bool mShowName;
    private bool mShowUpName1;
    private bool mShowUpName2;

    /// <summary>The part that the bar and the info page are about: the last one picked or found.</summary>
    private SceneObject? namedPart;

    private void ShowNames(string name, SceneObject part)
    {
        namedPart = part;
        (mObjName, mObjUpName1, mObjUpName2) = (name, part.Parent!.Name, part.Parent.Parent!.Name);
        mShowName = mShowUpName1 = mShowUpName2 = true;
    }

    /// <summary>A view that starts afresh names and describes nothing; a quiz keeps asking its question.</summary>
    private void ClearNames()
    {
        namedPart = null;
        mShowUpName1 = mShowUpName2 = false;
        mShowName = QuizMode;
        DescribeNothing();
    }

    private (int Font, int UpNameWidth, int Height) NameBarMetrics =>
        Screen.BySize((40, 300, 120), (30, 200, 80), (20, 180, 50), (15, 140, 50));

    private int NameBarHeight => NameBarMetrics.Height;

    /// <summary>Says again in the language just chosen what the bar and the info page say, and what the quiz asks.</summary>
    private void RenameInLanguage()
    {
        if (namedPart is { } part)
        {
            // The up names go back to the groups' own names, which the bar translates as it draws them.
            (mObjUpName1, mObjUpName2) = (part.Parent!.Name, part.Parent.Parent!.Name);
            string name = DescribePart(part);
            if (!QuizMode)
                mObjName = name;
        }
        if (QuizMode)
            mObjName = AskedName(QuizCount);
    }

    private void DrawNameBar()
    {
        var (font, nameW, nameH) = NameBarMetrics;
        var style = Styles.Button(font);
        if (mShowUpName2 && UpNameButton(0, ref mObjUpName2))
            SelectUpObjTwo();
        if (mShowUpName1 && UpNameButton(nameW, ref mObjUpName1))
            SelectUpObjOne();
        if (mShowName)
            Gui.TintedButton(new(2 * nameW, SafeTop, Screen.Width - 2 * nameW, nameH), mObjName, style, QuestionTint);

        bool UpNameButton(int x, ref string upName)
        {
            if (!InEnglish)
                upName = mTranslate.TranslateShowUpName(upName, mLang);
            return Gui.Button(new(x, SafeTop, nameW, nameH), upName, style);
        }
    }
}
