using Osvira.Engine;

namespace Osvira.App.Viewer;

public sealed partial class AppRoot
{
    private const string LanguageKey = "LANGUAGE";
    private const string UseCountKey = "USECount";
    private const string RateStatusKey = "RATEStatus";
    private const string FontZoomKey = "FONTZOOM";
    private const float SmallestFontZoom = 0.5f;
    private const float LargestFontZoom = 3;

    /// <summary>0 English, 1 French, 2 Spanish, 3 German.</summary>
    public int mLang { get; private set; }

    public float mFontZoom { get; private set; } = 1;

    public int UseCount { get; private set; }

    /// <summary>1 once the user has agreed to rate the application, as of the last <see cref="GetUserCount"/>.</summary>
    public int rateStatus { get; private set; }

    /// <summary>The page on which the last preference was asked for, if it could not be stored.</summary>
    private InfoMode? preferenceLostOn;

    private bool InEnglish => mLang == Language.English;

    /// <summary>Says, in the interface language, that a preference holds only until the application closes.</summary>
    public string NotKeptNotice => langinfo.notkeptnames[mLang];

    public int GetUserCount()
    {
        UseCount = Stage.Preferences.Get(UseCountKey, 0);
        rateStatus = Stage.Preferences.Get(RateStatusKey, 0);
        return UseCount;
    }

    public void SaveUserCount(int useCount) => Stage.Preferences.Save(UseCountKey, useCount);

    public void SaveUserRate(int rate) => Stage.Preferences.Save(RateStatusKey, rate);

    /// <returns>Whether it will still hold at the next start.</returns>
    public bool SaveLanguage(int language)
    {
        bool kept = Stage.Preferences.Save(LanguageKey, mLang = language);
        RenameInLanguage();
        return kept;
    }

    private static float BoundedFontZoom(float zoom) =>
        float.IsNaN(zoom) ? 1 : Math.Clamp(zoom, SmallestFontZoom, LargestFontZoom);

    private void SaveFontZoom(float zoom) =>
        NotePreference(Stage.Preferences.Save(FontZoomKey, mFontZoom = BoundedFontZoom(zoom)));

    /// <summary>A page that has just changed a preference says so if it could not be stored.</summary>
    private void NotePreference(bool kept) => preferenceLostOn = kept ? null : mInfoMode;

    /// <summary>Tells of a preference that was lost, until the user leaves the page or stores another.</summary>
    private void DrawPreferenceNotice(Rect rect)
    {
        if (preferenceLostOn == mInfoMode)
            Gui.Label(rect, NotKeptNotice, Styles.Notice(Screen.BySize(40, 35, 30, 25)));
    }

    private void ReadPreferences()
    {
        int language = Stage.Preferences.Get(LanguageKey, Language.English);
        mLang = language >= 0 && language < Language.All.Count ? language : Language.English;
        mFontZoom = BoundedFontZoom(Stage.Preferences.Get(FontZoomKey, 1f));
        GetUserCount();
    }
}
