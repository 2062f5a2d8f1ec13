namespace Quillmoor.Platform;

/// <summary>Draws that <see cref="Random"/> lacks.</summary>
public static class RandomDraws
{
    public static double Between(this Random random, double least, double most) => double.Lerp(least, most, random.NextDouble());
}
