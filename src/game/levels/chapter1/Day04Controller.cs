/*
 * Counts clock taps while the cat sits behind a shut microwave door, and judges the count when the
 * door opens. PutTheCatIn must come first, because it sets m_OCat, without which taps and openings
 * have no effect. onTimeClicked then raises catInWeiboluClickedNum, and onWeiboluOpen reads it to
 * choose between Clear, Lose and no ending yet, with Serve playing the part both endings share.
 */
using static Quillmoor.Game.OBJCatController;

namespace Quillmoor.Game;

/// <summary>Day 4: the cat is frozen, and needs three or four taps of the clock in the microwave.</summary>
public sealed class Day04Controller : LevelScript
{
    public const int FewestSteps = 3;
    const int MostSteps = 4;

    OBJCatController? m_OCat;
    int catInWeiboluClickedNum;

    /// <summary>The taps of the clock that have heated the cat, for the microwave's display.</summary>
    public int HeatingSteps => catInWeiboluClickedNum;

    public required clockController m_Oclock { get; init; }
    public required OBJWeiboluController m_Oweibolu { get; init; }

    protected override bool LocksEveryDrop => true;

    // The cat can be taken out again while the door stands open.
    bool catInWeibolu => m_OCat is { Node.IsLeaving: false };

    protected override void Begin()
    {
        Observe(Notes.TimeClicked, onTimeClicked);
        Observe(Notes.WeiboluOpen, onWeiboluOpen);
        Observe(Notes.WeiboluClose, () => Log("onWeiboluClose"));
        CloseSideViews();
        OnDrop(Items.FrozenCat, "OBJWeibolu", PutTheCatIn);
    }

    void PutTheCatIn(Drop drop) =>
        LoadMicrowave(m_Oweibolu, m_Oclock, () =>
        {
            Log("首先打开微波炉");
            m_Oweibolu.OpenIfShut();
            m_Oweibolu.itemsContained = drop.Item;
            m_OCat = drop.Item.Get<OBJCatController>();
            drop.Item.Scale = (0.5, 0.5, 0.5);
            drop.Item.Position = (2.3, 0.8, 2);
        });

    void onTimeClicked()
    {
        // The increment comes last in the condition, so a tap with the door open or the cat out is
        // not counted. Taps one to four only count; the fifth makes 5 > 4 and calls playFinished,
        // as does each counted tap after it.
        if (catInWeibolu && !m_Oweibolu.IsOpen && ++catInWeiboluClickedNum > MostSteps)
            m_Oweibolu.playFinished();
    }

    void onWeiboluOpen()
    {
        Log("onWeiboluOpen");
        // BeginEnding is asked last, so opening too early claims nothing and the count carries on:
        // two taps, a look inside and one more tap make three. Three or four taps win, five or
        // more lose.
        if (!catInWeibolu || catInWeiboluClickedNum < FewestSteps || !BeginEnding())
            return;
        Lock();
        if (catInWeiboluClickedNum <= MostSteps)
        {
            Serve(m_OCat!.play01, SoundManager.effect_CatHappy).Then(2, Clear);
            return;
        }
        Log("cat play");
        Serve(m_OCat!.catSomke, SoundManager.effect_catsmoke).Then(2, () => Lose(4, 1));
    }

    /// <summary>
    /// Returns the sequence so that each caller can chain its own ending. It relies on
    /// onWeiboluOpen having checked that m_OCat is set.
    /// </summary>
    Sequence Serve(Action look, Action sound) => After(0.1, () =>
    {
        look();
        m_OCat!.mGameActorsState = GameActorsState.ActorReadyToWin;
        m_OCat.Node.Remove<OBJCanPickUpActorController>();
        sound();
    });
}
