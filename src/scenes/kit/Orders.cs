namespace Quillmoor.Scenes;

/// <summary>The usual sorting orders. Scripts use 1 to 10 to bring things forward.</summary>
public static class Orders
{
    public const int Room = -20;
    public const int Scenery = -10;
    public const int Spot = -5;
    public const int Furniture = -2;
    public const int Item = 0;
    public const int Girl = 1;
    public const int Cat = 2;
}
