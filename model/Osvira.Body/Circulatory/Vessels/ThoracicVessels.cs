namespace Osvira.Body.Circulatory;

internal static class ThoracicVessels
{
    public static readonly Group Group = new("thorax",
        new Group("artery",
            new Part("brachiocephalic artery", GreatVessels.BrachiocephalicArtery, Tissue.Artery),
            new Part("subclavian artery L", GreatVessels.LeftSubclavianArtery, Tissue.Artery),
            new Part("subclavian artery R", GreatVessels.RightSubclavianArtery, Tissue.Artery)),
        new Group("vein",
            new Part("superior vena cava", GreatVessels.SuperiorVenaCava, Tissue.Vein),
            new Part("brachiocephalic vein L", GreatVessels.LeftBrachiocephalicVein, Tissue.Vein),
            new Part("brachiocephalic vein R", GreatVessels.RightBrachiocephalicVein, Tissue.Vein)));
}
