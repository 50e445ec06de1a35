using Osvira.Body.Circulatory;
using Osvira.Body.Respiratory;

namespace Osvira.Body.Digestive;

/// <summary>Flattened between the windpipe and the spine, it rounds out behind the heart and swings left to the stomach.</summary>
internal static class Esophagus
{
    public static readonly Shape Shape = Blend(2,
            Stack(Axis.Y,
                (0, 1545, 27.8, 16, 5), (0, 1523, 25.5, 17, 8), (1, 1495, 19, 17, 9.5), (1, 1467, 11.5, 17, 10),
                (1, 1445, 5.5, 16, 10), (1, 1415, 2, 17, 11), (2, 1382, 0, 19, 7), (1, 1349, 10, 18, 9),
                (1, 1316, 27.5, 16, 13), (4, 1298, 36, 15, 14)),
            Tube((3, 1302, 34, 6.4), (7, 1288, 41, 7.2), (Stomach.Cardia, 8.5)))
        .Beside(0.3, Trachea.Outer, Chambers.AtrialBodies, Aorta.Descending)
        .Carve(0.5, Stomach.Bulk.Grown(-1));
}
