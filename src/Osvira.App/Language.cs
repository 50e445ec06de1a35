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

    /// <summary>
    /// The rows as they usually are if all of them fit in <paramref name="room"/>; else closer together, and where that
    /// is not enough either, smaller, down to what a finger still hits.
    /// </summary>
    public static (int Side, int Gap) RowSize(Screen screen, float room)
    {
        const int SmallestSide = 40, SmallestGap = 4;
        var (side, gap) = RowSize(screen);
        int rows = All.Count, spare = (int)room - rows * side;
        if (spare >= (rows - 1) * gap)
            return (side, gap);
        if (spare >= (rows - 1) * SmallestGap)
            return (side, spare / (rows - 1));
        return (Math.Max(SmallestSide, ((int)room - (rows - 1) * SmallestGap) / rows), SmallestGap);
    }

    /// <summary>Draws a row with a check box for each language, and gives the index of the one pressed.</summary>
    public static int? Choose(Gui gui, Screen screen, int current, int top, bool withFlags, (int Side, int Gap) size)
    {
        var (side, gap) = size;
        var style = Styles.Line(screen.BySize(50, 50, 35, 30));
        int? chosen = null;
        foreach (var (index, language) in All.Index())
        {
            int y = top + index * (side + gap);
            if (gui.Button(new(50, y, side, side), CheckBox(index == current))
                | (withFlags && gui.Button(new(side + 50, y, side, side), language.Flag)))
                chosen = index;
            gui.Label(new((withFlags ? 2 : 1) * side + 50, y, 400, side), language.Name, style);
        }
        return chosen;
    }
}
