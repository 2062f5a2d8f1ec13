/*
 * Gives a node direct access to its usual components and a common way to load content for it.
 * AddSprite loads its picture at once through LoadPicture and Load, whereas AddSound only attaches
 * the component, whose Awake looks the sound up.
 */
namespace Quillmoor.Platform;

/// <summary>Short ways to the components that most scene objects carry.</summary>
public static class NodeShortcuts
{
    extension(Node node)
    {
        public Sprite Sprite => node.Get<Sprite>();
        public Label Label => node.Get<Label>();
        public Collider Collider => node.Get<Collider>();

        /// <summary>The object's first audio source.</summary>
        public AudioSource Sound => node.Get<AudioSource>();

        public void Play(string clip) => node.Sprite.Play(clip);

        public bool IsPlaying(string clip) => node.Sprite.IsPlaying(clip);

        public Sprite AddSprite(string picture) => node.Add(new Sprite(node.LoadPicture(picture)));

        public AudioSource AddSound(string sound) => node.Add(new AudioSource(sound));

        public Picture LoadPicture(string name) => node.Load(() => node.World.Host.Content.Pictures.Get(name), $"picture \"{name}\"");

        // Turns a ContentException into the node's own error, headed by what was being loaded;
        // exceptions of other types pass through unchanged.
        internal T Load<T>(Func<T> load, string what)
        {
            try
            {
                return load();
            }
            catch (ContentException e)
            {
                throw node.Lacks($"{what}: {e.Message}", e);
            }
        }
    }
}
