namespace Quillmoor.Game;

/// <summary>A dog. The first two audio sources of its object are its barks.</summary>
public sealed class OBJDogController : Tappable
{
    AudioSource[] arrAllAudioSource => [.. Node.Components.OfType<AudioSource>()];

    public void dogsit() => Node.Play("dogsit");

    public void dogeat() => Node.Play("dogeat");

    public void dogwalk() => Node.Play("dogwalk");

    public void effect_DogJiao() => After(0.15, () => arrAllAudioSource[World.Random.Next(2)].Play());

    protected override void OnTap(Node hit) => Post(Notes.DogClicked, hit);
}
