using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>The C library's heap, where the pixels live.</summary>
public static class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;
    const int MappedFrom = 32 * 1024, MappedWhileDrawingFrom = 72 * 1024;

    // How soon after pixels are let go the heap is gone through for the room that they leave.
    static readonly TimeSpan TrimAfter = TimeSpan.FromMilliseconds(250);

    static unsafe delegate* unmanaged<int, int, int> _setOption;
    static unsafe delegate* unmanaged<nuint, int> _trim;
    static int _pixelsFreed;

    // Held here, for a timer that nothing holds is collected.
    static Timer? _trimmer;

    /// <summary>
    /// Left alone, the GNU C library learns that large blocks come and go, and then keeps them in one heap for each thread. Pictures
    /// made on many threads would make the process grow with every day. Blocks from 32 KB up that no free room in the heap
    /// can hold get pages of their own, which go back to the system as soon as they are freed: kept in the shared heap, the
    /// holes that they left between smaller blocks made each lap of the game peak some megabytes above the last.
    /// The library fixes how many heaps there may be the first time that it wants one more after eight, and heeds no
    /// later word on it; so this is the first thing that the process does. The runtime's own threads have heaps by then,
    /// which are shared from there on: the game has seven, where it had some fifty when this came with the window.
    /// </summary>
    public static unsafe void KeepTight()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
            return;
        var setOption = _setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThreshold, MappedFrom);
        setOption(TrimThreshold, 8 * 1024 * 1024);
        setOption(MostArenas, 2);

        if (NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
        {
            _trim = (delegate* unmanaged<nuint, int>)trim;
            _trimmer = new Timer(_ => TrimIfFreed(), null, TrimAfter, TrimAfter);
        }
    }

    /// <summary>
    /// Pixels were let go: each picture's, once uploaded. Room in the heap that is not given back stays in the process
    /// until the heap is next gone through, so that is done by a worker within a quarter of a second, and never while
    /// nothing was freed. Done only as each scene began, the room that a scene's pictures left stayed in the process
    /// until the next scene.
    /// </summary>
    internal static void PixelsFreed() => Volatile.Write(ref _pixelsFreed, 1);

    static void TrimIfFreed()
    {
        if (Interlocked.Exchange(ref _pixelsFreed, 0) != 0)
            GiveBackFreeRoom();
    }

    /// <summary>
    /// The software renderer takes a block of 64 KB for every two or three textures that a frame draws, and gives them all
    /// back once the frame is drawn. Had those blocks pages of their own, each would be a round trip to the system, which
    /// made day 39's frame about a third longer; so from here until <see cref="DrawingEnds"/> they come from the heap.
    /// Being gone by the next frame, they leave no holes that last. Blocks of that size that a worker takes meanwhile
    /// come from the heap too, which costs the peak no more than what it wavers by from run to run.
    /// </summary>
    internal static unsafe void DrawingBegins()
    {
        if (_setOption is not null)
            _setOption(MapThreshold, MappedWhileDrawingFrom);
    }

    internal static unsafe void DrawingEnds()
    {
        if (_setOption is not null)
            _setOption(MapThreshold, MappedFrom);
    }

    /// <summary>
    /// Hands the room that freed pixels leave inside the heap back to the system. Small textures come and go with every
    /// scene, and without this the holes that they leave are kept for good.
    /// </summary>
    internal static unsafe void GiveBackFreeRoom()
    {
        if (_trim is not null)
            _trim(0);
    }
}
