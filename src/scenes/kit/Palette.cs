/*
 * Holds the shared colours as read-only fields that are set once. Plates, texts and tints read
 * them directly, so a changed value shows in each place that uses it: Ink, for example, colours
 * plate outlines, their shadows and labels given no colour.
 */
namespace Quillmoor.Scenes;

/// <summary>The picture book's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x4a2f2a);
    public static readonly Color Cream = Color.Rgb(0xfff7e8);
    public static readonly Color Brown = Color.Rgb(0x9a6a3b);
    public static readonly Color Orange = Color.Rgb(0xf7a04b);
    public static readonly Color Yellow = Color.Rgb(0xffc94d);
    public static readonly Color Red = Color.Rgb(0xee6a5b);
    public static readonly Color Pink = Color.Rgb(0xf58fb0);
    public static readonly Color Teal = Color.Rgb(0x4fb0a5);
    public static readonly Color Mint = Color.Rgb(0xcfe8e0);
    public static readonly Color Blue = Color.Rgb(0x6f8fc9);
    public static readonly Color Steel = Color.Rgb(0xb8c7d6);
}
