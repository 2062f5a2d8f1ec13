/*
 * Carries one advert through loading, showing, rewarding and closing, while putUp makes its
 * picture and receives the advert so that the picture can close it. IsLoaded holds only from Load
 * until the next Show or Dispose.
 */
namespace Quillmoor.Scenes;

/// <summary>One of our own advertisements. It loads at once, unless its unit identifier is empty.</summary>
sealed class HouseAdvert(Func<HouseAdvert, Node> putUp, bool showsOnceLoaded = false) : IAdvert
{
    Node? _onScreen;

    public event Action? Rewarded;
    public event Action? Closed;

    public bool IsLoaded { get; private set; }

    public void Load(AdRequest request)
    {
        IsLoaded = request.UnitId != "";
        if (IsLoaded && showsOnceLoaded)
            Show();
    }

    public void Show()
    {
        // Takes down the previous picture first, so showing twice doesn't stack two.
        Dispose();
        _onScreen = putUp(this);
    }

    public void Reward()
    {
        Rewarded?.Invoke();
        Close();
    }

    public void Close()
    {
        Dispose();
        Closed?.Invoke();
    }

    public void Dispose()
    {
        IsLoaded = false;
        _onScreen?.Hidden().Destroy();
    }
}
