namespace Osvira.Body.Digestive;

internal static class BiliaryTract
{
    private static readonly Point Neck = (-33, 1235, 71);
    private static readonly Point HepaticConfluence = (-19, 1240, 70);
    private static readonly Point CysticJunction = (-18, 1224, 67);

    /// <summary>A pear whose fundus peeps out under the liver's lower border.</summary>
    public static readonly Shape Gallbladder =
        Tube((Neck, 3.2), (-41, 1229, 73, 6.5), (-48, 1218, 81, 11), (-51, 1210, 92, 12.5), (-53, 1206, 100, 10.5));

    /// <summary>The hepatic and cystic ducts join, and pass behind the duodenum and the head of the pancreas to the papilla.</summary>
    public static readonly Shape Ducts = Blend(1.5,
        Tube((HepaticConfluence, 2.4), (CysticJunction, 2.8), (-19, 1208, 65, 2.8), (-29, 1193, 60, 2.7), (-39, 1180, 57, 2.6),
            (Duodenum.Papilla, 2.8)),
        Tube((HepaticConfluence, 2.2), (-25, 1245, 70, 2), (-33, 1248, 69, 1.7)),
        Tube((HepaticConfluence, 2.2), (-14, 1246, 73, 2), (-8, 1253, 77, 1.7)),
        Tube((Neck, 2.2), (-28, 1236, 69, 1.9), (-24, 1231, 67, 1.8), (CysticJunction, 1.8)));
}
