using Osvira.Engine;
using static Osvira.App.Icons;

namespace Osvira.App;

/// <summary>An interface language. Its place in <see cref="All"/> is its index in every array of texts.</summary>
internal sealed record Language(string Name, string Code, Texture Flag)
{
    public const int English = 0;
    public const string ChooserTitle = "Choose your language";

    public static readonly IReadOnlyList<Language> All =
    [
        new("English", "EN", mEnglishIcon),
        new("Français", "FR", mFrenchIcon),
        new("Español", "ES", mSpanishIcon),
        new("Deutsch", "DE", mGermanIcon),
    ];

    /// <summary>A row's height, and the room between two rows.</summary>
    public static (int Side, int Gap) RowSize(Screen screen) => screen.IsLarge ? (100, 20) : (60, 10);

    /// <summary>From one row's top to the next one's.</summary>
    public static int RowPitch(Screen screen)
    {
        var (side, gap) = RowSize(screen);
        return side + gap;
    }

    /// <summary>Draws a row with a check box for each language, and gives the index of the one pressed.</summary>
    /// <param name="closerGap">Less room between the rows than they usually have.</param>
    public static int? Choose(Gui gui, Screen screen, int current, int top, bool withFlags, int? closerGap = null)
    {
        var (side, gap) = RowSize(screen);
        var style = Styles.Line(screen.BySize(50, 50, 35, 30));
        int? chosen = null;
        foreach (var (index, language) in All.Index())
        {
            int y = top + index * (side + (closerGap ?? gap));
            if (gui.Button(new(50, y, side, side), CheckBox(index == current))
                | (withFlags && gui.Button(new(side + 50, y, side, side), language.Flag)))
                chosen = index;
            gui.Label(new((withFlags ? 2 : 1) * side + 50, y + gap / 2, 400, side - gap), language.Name, style);
        }
        return chosen;
    }
}
