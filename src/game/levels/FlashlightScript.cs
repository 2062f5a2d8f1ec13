using static Quillmoor.Game.gameCameraController;

namespace Quillmoor.Game;

/// <summary>What the days in the dark share: a light switch, a beam that follows the flashlight, and a crack for the hammer.</summary>
public abstract class FlashlightScript : LevelScript
{
    /// <summary>Where the beam waits, out of sight.</summary>
    public static readonly Vec BeamRest = CanvasUnits.ToStage((0, -330));

    /// <summary>From the flashlight to the middle of its beam.</summary>
    public static readonly Vec BeamOffset = (0, 3);

    protected static readonly Vec OutOfSight = (0, -30);

    public required OBJCatController m_OCat { get; init; }
    public required OBJdashuController m_ODashu { get; init; }
    public required OBJkaiguan02Controller m_kaiguan { get; init; }

    /// <summary>The dark, with the beam at its centre.</summary>
    public required Node m_uiShoudiantongMengban { get; init; }

    protected override void Begin()
    {
        Observe<Node>(Notes.ShouDianDragOn, ShouDianDragOn);
        Observe<Node>(Notes.ShouDianDragEnd, ShouDianDragEnd);
        Observe(Notes.KaiguanTurnOn, () => Switched(Notes.KaiguanTurnOn, KaiguanTurnOn));
        Observe(Notes.KaiguanTurnOff, () => Switched(Notes.KaiguanTurnOff, KaiguanTurnOff));
    }

    protected abstract void KaiguanTurnOn();

    protected abstract void KaiguanTurnOff();

    protected abstract void BeamMoved();

    protected virtual void ShouDianDragEnd(Node icon)
    {
        Log(icon.Name);
        m_uiShoudiantongMengban.LocalPosition = BeamRest;
    }

    /// <summary>Whether the beam is on a spot of a view. The spot and the reach are in canvas units.</summary>
    protected bool BeamIsOn(SceneState view, Vec spot, double reach) =>
        View.m_sceneState == view && CanvasUnits.FromStage(m_uiShoudiantongMengban.LocalPosition).DistanceTo(spot) <= reach;

    /// <summary>The search is over: the beam stays on what it has found, and the flashlight is not dropped into the scene.</summary>
    protected void EndTheSearch()
    {
        StopObserving(Notes.ShouDianDragOn);
        StopObserving(Notes.ShouDianDragEnd);
        Level.StopTakingDrops();
    }

    void Switched(string note, Action react)
    {
        Log(note);
        react();
    }

    void ShouDianDragOn(Node icon)
    {
        Log(icon.Name);
        m_uiShoudiantongMengban.Position = icon.Position + BeamOffset;
        if (!m_kaiguan.IsOn)
            icon.Hide();
        BeamMoved();
    }
}
