/*
 * Plays day 26 by route to check that the cells under the microscope stay in motion within bounds,
 * and that a close-up opened during a slide leaves the left arrow out of reach.
 */
namespace Quillmoor.Tests;

/// <summary>The microscope's close-up.</summary>
public class MicroscopeTests
{
    [Fact]
    public void CellsKeepWanderingInsideTheirRectangles()
    {
        var session = Play("day 26; tap OBJXianweijing");
        var cells = session.Named("cellRandomMoveController").ToList();

        Assert.NotEmpty(cells);
        for (var look = 0; look < 10; look++)
        {
            var before = cells.ConvertAll(cell => cell.LocalPosition);
            session.Wait(2);
            Assert.All(cells, (cell, i) =>
            {
                Assert.NotEqual(before[i], cell.LocalPosition);
                Assert.True(cell.Get<cellRandomMoveController>().bounds.Contains(cell.LocalPosition));
            });
        }
    }

    [Fact]
    public void ACloseUpOpenedAsTheViewSlidesAwayDoesNotOpenTheLeftView()
    {
        // No wait stands between btnLeft and the press, so the close-up is asked for while the
        // view is still moving.
        var session = Play("day 26; tap btnRight; wait 1; tap btnLeft; press 13 -0.25; release; wait 1; tap btnClose; wait 1");

        Assert.Null(new Player(session).PointOn(session.View!.m_btnArrowleft));
    }
}
