/*
 * Sends raw pointer events to a box with a collider and checks where it ends up.
 */
namespace Quillmoor.Tests;

/// <summary>Moving scene objects about with the pointer, to try out where they should stand.</summary>
public class SceneObjectDragTests : EmptyWorld
{
    [Fact]
    public void The_grab_point_stays_under_the_pointer_until_the_release()
    {
        var box = Thing("box", (1, 1, 2));
        box.Add(new Collider(Box.Sized(2, 2)));
        Thing("mover").Add(new SceneObjectDragAndDrop());

        // The press lies (0.5, -0.5) from the box's centre, so a pointer at (3.5, -1.5) puts the
        // box at (3, -1); its depth of 2 stays.
        Send(PointerAction.Press, (1.5, 0.5));
        Send(PointerAction.Move, (3.5, -1.5));
        Run(0.1);
        Assert.Equal((3, -1, 2), Rounded(box.Position));

        Send(PointerAction.Release, (3.5, -1.5));
        Send(PointerAction.Move, (0, 0));
        // This press misses the box, so the move after it must drag nothing.
        Send(PointerAction.Press, (-4, -4));
        Send(PointerAction.Move, (-2, -2));
        Run(0.1);
        Assert.Equal((3, -1, 2), Rounded(box.Position));
    }

    static Vec Rounded(Vec v) => (Math.Round(v.X, 6), Math.Round(v.Y, 6), Math.Round(v.Z, 6));
}
