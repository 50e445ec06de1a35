using Osvira.Engine;

namespace Osvira.App;

/// <summary>Every picture that the application draws, apart from the home tiles ("Home/skeleton" and so on).</summary>
internal static class Icons
{
    public static readonly Texture mCheckedIcon = new("CheckedIcon");
    public static readonly Texture mUnCheckedIcon = new("unCheckedIcon");
    public static readonly Texture mCloseIcon = new("closewide");
    public static readonly Texture mFontInIcon = new("increasefont");
    public static readonly Texture mFontDeIcon = new("decreasefont");
    public static readonly Texture mYESIcon = new("yes");
    public static readonly Texture mNOIcon = new("no");

    /// <summary>150 by 360, with the four gestures centred 32, 112, 192 and 272 from its top and nothing below 300.</summary>
    public static readonly Texture mHelpTouchIcon = new("touchcontrols");

    // The toolbar: bare glyphs, drawn on a panel of their own. The first four stand for reset, show, fade and hide.
    public static readonly Texture mBackIcon = new("back");
    public static readonly Texture mSolidIcon = new("solid");
    public static readonly Texture mTransHalfIcon = new("transhalf");
    public static readonly Texture mTransIcon = new("trans");
    public static readonly Texture mSearchIcon = new("search");
    public static readonly Texture mMoreIcon = new("layer");
    public static readonly Texture mOptionIcon = new("option");
    public static readonly Texture mInfoIcon = new("info");
    public static readonly Texture mQuizIcon = new("quiz");
    public static readonly Texture mSoundIcon = new("sound");
    public static readonly Texture mHelpIcon = new("help");
    public static readonly Texture mExitIcon = new("exit");

    public static readonly Texture mEnglishIcon = new("english");
    public static readonly Texture mFrenchIcon = new("french");
    public static readonly Texture mSpanishIcon = new("spanish");
    public static readonly Texture mGermanIcon = new("german");

    public static Texture CheckBox(bool ticked) => ticked ? mCheckedIcon : mUnCheckedIcon;
}
