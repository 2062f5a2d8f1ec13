namespace Quillmoor.Platform;

/// <summary>How a change spreads over its time. The first is the default of the whole program.</summary>
public enum Ease
{
    OutQuad, InQuad, InOutQuad, Linear, InSine, OutSine, InOutSine, InOutCirc, InOutElastic, OutBounce, OutBack, Step,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The share of the change made at the share <paramref name="t"/> of the time; exact at both ends.</summary>
    public static double At(this Ease ease, double t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutQuad => InOut(t, static u => u * u),
        Ease.InSine => 1 - double.CosPi(t / 2),
        Ease.OutSine => double.SinPi(t / 2),
        Ease.InOutSine => (1 - double.CosPi(t)) / 2,
        Ease.InOutCirc => InOut(t, static u => 1 - Math.Sqrt(1 - u * u)),
        Ease.InOutElastic => InOut(t, static u => Math.Pow(2, 10 * (u - 1)) * double.CosPi((u - 1) * 2 / 0.45)),
        Ease.OutBounce => Bounce(t),
        Ease.OutBack => 1 + 2.7 * Math.Pow(t - 1, 3) + 1.7 * Math.Pow(t - 1, 2),
        Ease.Step => 0,
        _ => t,
    };

    static double InOut(double t, Func<double, double> easeIn) => t < 0.5 ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    // A fall and three hops, each a quarter as high as the last.
    static double Bounce(double t)
    {
        var u = t * 2.75;
        var (top, height) = u < 1 ? (0, 1) : u < 2 ? (1.5, 0.25) : u < 2.5 ? (2.25, 0.0625) : (2.625, 0.015625);
        return 1 - height + (u - top) * (u - top);
    }
}
