namespace Osvira.Body.Digestive;

internal static class BiliaryTract
{
    private static readonly Point Neck = (-36, 1234, 72);
    private static readonly Point HepaticConfluence = (-23, 1241, 70);
    private static readonly Point CysticJunction = (-22, 1225, 65);

    /// <summary>A pear whose fundus peeps out under the liver's lower border.</summary>
    public static readonly Shape Gallbladder =
        Tube((Neck, 3.2), (-42, 1230, 76, 6), (-48, 1221, 87, 10), (-52, 1211, 99, 12), (-53, 1206, 104, 11));

    /// <summary>The hepatic and cystic ducts join, and pass behind the duodenum and the head of the pancreas to the papilla.</summary>
    public static readonly Shape Ducts = Blend(1.5,
        Tube((HepaticConfluence, 2.4), (CysticJunction, 2.8), (-27, 1208, 59, 2.8), (-33, 1190, 53, 2.7), (-39, 1177, 52, 2.6),
            (Duodenum.Papilla, 2.8)),
        Tube((HepaticConfluence, 2.2), (-30, 1247, 70, 2), (-39, 1251, 69, 1.7)),
        Tube((HepaticConfluence, 2.2), (-15, 1248, 74, 2), (-5, 1256, 79, 1.7)),
        Tube((Neck, 2.2), (-31, 1235, 69, 1.9), (-27, 1231, 67, 1.8), (CysticJunction, 1.8)));
}
