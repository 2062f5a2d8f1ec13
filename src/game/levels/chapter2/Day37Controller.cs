/*
 * Follows the frozen key through the microwave with three shared values: the flag for a loaded
 * key, the key's node and the clock's tap count. ShutTheIceIn loads the key, after which
 * onTimeClicked, onWeiboluOpen and onWeiboluClose judge the count as taps, openings and closings
 * are reported. Opening at exactly five taps reaches ServeTheHotKey, while a sixth tap behind the
 * shut door reaches result_bomb. The hot key then has to pass through TakeTheHotKey, with the
 * glove, before it goes to the locker, since KeyClicked turns a bare tap into a loss.
 */
namespace Quillmoor.Game;

/// <summary>Day 37: the key is frozen in ice. Five taps of the clock thaw it in the microwave, but leave it red-hot.</summary>
public sealed class Day37Controller : ClinicScript
{
    public const int TapsToThaw = 5;

    bool keyInWeibolu;
    Node? m_OIceKey;

    public required OBJWeiboluController m_Oweibolu { get; init; }
    public required clockController m_Oclock { get; init; }

    /// <summary>The red-hot key, hidden until it takes the place of the ice.</summary>
    public required Node m_Okey { get; init; }
    public required Node m_maoxiangzi { get; init; }
    public required OBJbombController m_bomb { get; init; }

    /// <summary>The girl in close-up, unseen until she touches the hot key.</summary>
    public required Node m_girlImage { get; init; }

    bool IsOverdone => m_Oclock.clickedTimes > TapsToThaw;

    public void FindRedKey() => Gags.Dissolve(m_girlImage, 0.3, to: 1);

    public void result_bomb()
    {
        // Nothing here lowers the count again, so a later tap, opening or closing can call this
        // once more; a refusal from BeginEnding stops a second bomb.
        if (!BeginEnding())
            return;
        Lock();
        SetOffBomb(m_bomb, (14.55813, -1.362586, 2), delay: 0.01, fuse: 0.01).Then(1, () => Lose(37, 2));
    }

    protected override void Begin()
    {
        OnDrop(Items.IceKey, "OBJWeibolu", ShutTheIceIn);
        OnDrop(Items.Glove, Items.Key, TakeTheHotKey);
        OnDrop(Items.Key, "OBJlocker", drop => UnlockTheCatBox(drop, m_maoxiangzi), ends: true);
        Observe(Notes.WeiboluOpen, onWeiboluOpen);
        Observe(Notes.WeiboluClose, onWeiboluClose);
        Observe(Notes.TimeClicked, onTimeClicked);
        Observe(Notes.KeyClicked, KeyClicked);
    }

    void ShutTheIceIn(Drop drop)
    {
        Lock();
        LoadMicrowave(m_Oweibolu, m_Oclock, () =>
        {
            m_Oweibolu.OpenIfShut();
            m_OIceKey = drop.Item;
            PutInside(m_OIceKey, (-1.667655, -0.688488));
            m_OIceKey.Scale = (0.5, 0.5);
            keyInWeibolu = true;
        });
    }

    void PutInside(Node thing, Vec place)
    {
        m_Oweibolu.itemsContained = thing;
        thing.SetParent(m_Oweibolu.Node);
        thing.LocalPosition = place;
    }

    void onTimeClicked()
    {
        if (!keyInWeibolu)
            return;
        // The door is tested before the count, so taps made while it stands open are wiped and
        // cannot add up to five.
        if (m_Oweibolu.IsOpen)
            m_Oclock.clickedTimes = 0;
        else if (m_Oclock.clickedTimes == TapsToThaw)
            m_Oweibolu.playFinished();
        else if (IsOverdone)
            result_bomb();
    }

    void onWeiboluOpen()
    {
        Log(Notes.WeiboluOpen);
        // Opening early throws the progress away: after three taps, the shut microwave needs five
        // more, not two.
        if (m_Oclock.clickedTimes < TapsToThaw)
            m_Oclock.clickedTimes = 0;
        else if (IsOverdone)
            result_bomb();
        else if (m_OIceKey is { Exists: true })
            ServeTheHotKey();
    }

    void onWeiboluClose()
    {
        Log(Notes.WeiboluClose);
        // onTimeClicked ignores the count while no key is inside, so a count of six reached that
        // way is acted on only here and in onWeiboluOpen.
        if (IsOverdone)
            result_bomb();
    }

    void ServeTheHotKey()
    {
        PutInside(m_Okey, (-1.742306, -0.7105863));
        m_Okey.Play("redKey");
        m_Oweibolu.Node.Collider.Enabled = false;
    }

    void TakeTheHotKey(Drop drop)
    {
        drop.Item.Destroy();
        HandToBar(m_Okey);
    }

    void KeyClicked()
    {
        if (!BeginEnding())
            return;
        Lock();
        After(0.01, FindRedKey).Then(2, () => m_girlImage.Play("girlzzredkey")).Then(1.5, () => Lose(37, 1));
    }
}
