/*
 * Sorts a screen by its long side into four size classes, from which pages pick layouts and
 * values.
 */
using Osvira.Engine;

namespace Osvira.App;

/// <summary>
/// Keep the sizes ascending, since IsLarge compares them with &gt;=.
/// </summary>
public enum ScreenSizeClass { S, M, L, XL }

public static class ScreenSizes
{
    extension(Screen screen)
    {
        // Bounds are exclusive: 2000 gives L, 2001 gives XL, and 850 or less gives S.
        public ScreenSizeClass SizeClass => screen.LongSide switch
        {
            > 2000 => ScreenSizeClass.XL,
            > 1400 => ScreenSizeClass.L,
            > 850 => ScreenSizeClass.M,
            _ => ScreenSizeClass.S,
        };

        /// <summary>L or XL, for the layouts that know only two sizes.</summary>
        public bool IsLarge => screen.SizeClass >= ScreenSizeClass.L;

        // The caller evaluates all four arguments before one is picked, so pass plain values,
        // largest first.
        public T BySize<T>(T xl, T l, T m, T s) => screen.SizeClass switch
        {
            ScreenSizeClass.XL => xl,
            ScreenSizeClass.L => l,
            ScreenSizeClass.M => m,
            _ => s,
        };
    }
}
