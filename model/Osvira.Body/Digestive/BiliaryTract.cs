namespace Osvira.Body.Digestive;

internal static class BiliaryTract
{
    private static readonly Point Neck = (-33, 1235, 71);
    private static readonly Point HepaticConfluence = (-17.5, 1240, 70);
    private static readonly Point CysticJunction = (-15, 1230, 69);

    /// <summary>A pear whose fundus peeps out under the liver's lower border.</summary>
    public static readonly Shape Gallbladder =
        Tube((Neck, 3.2), (-41, 1229, 73, 6.5), (-48, 1218, 81, 11), (-51, 1210, 92, 12.5), (-53, 1206, 100, 10.5));

    /// <summary>The hepatic and cystic ducts join, and pass behind the duodenum and through the pancreas to the papilla.</summary>
    public static readonly Shape Ducts = Blend(1.5,
        Tube((HepaticConfluence, 1.8), (CysticJunction, 2), (-14.5, 1215, 68.5, 2.1), (-20, 1204, 68, 2.1), (-33, 1196, 67.5, 2.1),
            (-44, 1187, 65.5, 2), (Duodenum.Papilla, 2)),
        Tube((HepaticConfluence, 1.7), (-21, 1243.5, 70, 1.6), (-26, 1246, 70, 1.4)),
        Tube((HepaticConfluence, 1.7), (-16, 1243.5, 70.5, 1.6), (-14, 1247, 71, 1.4)),
        Tube((Neck, 2), (-28, 1239.5, 69, 1.7), (-22.5, 1238, 68, 1.6), (CysticJunction, 1.6)));
}
