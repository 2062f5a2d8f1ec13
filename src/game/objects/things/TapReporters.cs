namespace Quillmoor.Game;

/// <summary>A thing that reports its taps and leaves it to the day what they mean.</summary>
public abstract class TapReporter(string notification) : Tappable
{
    public AudioSource? effect_opengate { get; init; }

    public void effect_opengate_play() => effect_opengate?.Play();

    protected override void OnTap(Node hit) => Post(notification, hit);
}

/// <summary>A lock whose tap makes the day bring up a code dialog.</summary>
public abstract class CodeLock(string notification) : Tappable
{
    public AudioSource? OBJEffectSource { get; init; }

    public void OBJEffectSourcePlay() => OBJEffectSource?.Play();

    protected override void OnTap(Node hit) => Post(notification, hit);
}

/// <summary>The poster.</summary>
public sealed class OBJhaibaoController() : TapReporter(Notes.HaiBaoClicked);

/// <summary>The key.</summary>
public sealed class OBJkeyController() : TapReporter(Notes.KeyClicked);

/// <summary>The goose's poop.</summary>
public sealed class OBJshitController() : TapReporter(Notes.ShitClicked);

/// <summary>The shampoo.</summary>
public sealed class OBJxiangboController() : TapReporter(Notes.XiangboClicked);

/// <summary>The microscope.</summary>
public sealed class OBJXianweijingController() : TapReporter(Notes.XianWeiJingClicked);

/// <summary>The box on which a code is entered.</summary>
public sealed class OBJInputBoxController() : CodeLock(Notes.InputBoxClicked);

/// <summary>The cash machine.</summary>
public sealed class qukuanjiController() : CodeLock(Notes.QukuanjiClicked);

/// <summary>The safe. Its day opens it once the code was right.</summary>
public sealed class OBJBaoxianguiController() : CodeLock(Notes.BaoxianguiClicked)
{
    public bool isPasswordRight { get; set; }
    public required Node m_contained { get; init; }

    public void open() => Node.Play("open");

    public void close() => Node.Play("close");

    public void ContainedVisable() => m_contained.Show();
}

/// <summary>The cat-food bowl.</summary>
public sealed class OBJmaoliang() : TapReporter(Notes.EmptyMaoliangClicked)
{
    public void dropmaoliang() => Node.Play("maoliang");
}

/// <summary>The small flower pot, out of which the uncle grows at every tap.</summary>
public sealed class OBJHuapengSmallController() : TapReporter(Notes.HuaPengClicked)
{
    protected override void OnTap(Node hit)
    {
        Node.Play("huapengdashu");
        base.OnTap(hit);
    }
}

/// <summary>The blue hair clip, which puts itself into the bar.</summary>
public sealed class OBJchachablueController() : TapReporter(Notes.ChachaBlueClicked)
{
    protected override void OnTap(Node hit)
    {
        Post(Notes.PickUp, Node);
        base.OnTap(hit);
    }
}

/// <summary>The generator's lever, hanging out of reach.</summary>
public sealed class OBJImageFadianjiController() : TapReporter(Notes.ImageFadianjiClicked)
{
    public bool isCanTouch { get; init; }

    protected override void Start()
    {
        if (!isCanTouch)
            Node.Get<OBJCanPickUpActorController>().Enabled = false;
    }
}

/// <summary>The flashlight lying in a scene. Without a battery it cannot be picked up.</summary>
public sealed class OBJshoudiantongController() : TapReporter(Notes.ShouDianTongClicked)
{
    public int loadedBatteryNum { get; set; }

    protected override void Start()
    {
        if (loadedBatteryNum == 0)
            Node.Get<OBJCanPickUpActorController>().Enabled = false;
    }
}
