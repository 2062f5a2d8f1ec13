namespace Quillmoor.Game;

/// <summary>A dog. The first two audio sources of its object are its barks.</summary>
public sealed class OBJDogController : Tappable
{
    /// <summary>The local position of a thing that it carries.</summary>
    public static readonly Vec Mouth = (1.86, 0.54, 2);

    AudioSource[] arrAllAudioSource => [.. Node.Components.OfType<AudioSource>()];

    public void dogsit() => Node.Play("dogsit");

    public void dogeat() => Node.Play("dogeat");

    public void dogwalk() => Node.Play("dogwalk");

    public void effect_DogJiao() => After(0.15, () => arrAllAudioSource[World.Random.Next(2)].Play());

    /// <summary>Turns to the left and bends down to a thing, which must be its child already.</summary>
    public void StoopFor(Node thing)
    {
        Node.Scale = thing.Scale = (-1, 1);
        thing.LocalPosition = (1.69, -0.4046369, 2);
        dogeat();
    }

    protected override void OnTap(Node hit) => Post(Notes.DogClicked, hit);
}
