namespace Quillmoor.Game;

/// <summary>Bits of business that several days play in the same way.</summary>
public static class Gags
{
    /// <summary>The hammer is raised at a world point and comes down; it lands 0.65 s after the call.</summary>
    public static Tween SwingHammer(Node hammer, Vec at)
    {
        hammer.Position = at;
        hammer.RotateTo(45, 0.5);
        return hammer.RotateTo(-15, 0.15).Delayed(0.5);
    }

    /// <summary>Fades an object's picture to an alpha, gently at both ends.</summary>
    public static Tween Dissolve(Node node, double seconds, double to = 0) =>
        node.ColorTo(Color.White.WithAlpha(to), seconds).Eased(Ease.InOutSine);

    /// <summary>Fades an object's picture in from nothing.</summary>
    public static Tween Appear(Node node, double seconds)
    {
        node.Sprite.Color = Color.White.WithAlpha(0);
        return Dissolve(node, seconds, to: 1);
    }

    /// <summary>A bomb goes off: its burst swells to twice its size.</summary>
    public static void Explode(OBJbombController bomb)
    {
        bomb.playBomb();
        bomb.Node.ScaleTo((2, 2), 0.5).Eased(Ease.InOutElastic);
        bomb.World.Shared<SoundManager>().effect_Bomb();
    }

    /// <summary>The dog trots up to the cat food and eats it under the cat's eyes; the bowl is bare 4.05 s after the call.</summary>
    public static Sequence DogEatsTheFood(OBJDogController dog, Node bowl, OBJCatController cat) =>
        dog.World.Tweens.After(dog.Node, 0.05, () =>
        {
            dog.World.Log("dog catoon");
            bowl.Position = (0, -4, 2);
            bowl.Order = dog.Node.SortingOrder + 1;
            dog.dogwalk();
            dog.Node.LocalMoveTo((-2, -3.3), 3);
        })
        .Then(3, dog.dogeat)
        .Then(1, () =>
        {
            bowl.Play("fullToEmpty");
            cat.Node.Scale = (1.2, 1.2);
            cat.catStayedOnGuizi();
        });
}
