namespace Osvira.Body.Muscular;

/// <summary>The goose's foot: three tendons that turn round the inner side of the knee and spread on the tibia.</summary>
internal static class PesAnserinus
{
    public static Shape Tendon(Point insertion, params Knot[] course)
    {
        var cord = Tube([.. course, (LegBones.Shank.On(insertion), 1.6)]).Avoiding(LegBones.KneeWithLigaments, gap: -0.4);
        var (neck, toe) = (cord.At(0.72).At, new Point(new(0, 6, 0)));
        var web = Sheet([(neck, 3), (cord.End + toe, 2)], [(neck - (0, 2, 0), 3), (cord.End - toe, 2)])
            .LyingOn(LegBones.KneeWithLigaments, gap: -0.4);
        return Blend(2, cord, web).Tendon();
    }
}
