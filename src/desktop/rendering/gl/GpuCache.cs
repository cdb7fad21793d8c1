/*
 * Maps objects, by identity, to their copies on the card, uploading on first lookup and stamping
 * each lookup with the frame number. No timer runs: a lookup sweeps first if more than 1800 frames
 * have passed since the last sweep.
 */
using System.Runtime.InteropServices;

namespace Tundrel.Desktop;

/// <summary>Keeps the graphics card's copies of things while they are being drawn, and frees them some time after.</summary>
internal sealed class GpuCache<TKey, TCopy>(Gpu gpu, Func<TKey, TCopy> upload, Action<TCopy> free)
    where TKey : class
{
    private const int FramesKept = 1800;

    private readonly Dictionary<TKey, (TCopy Copy, int LastUse)> copies = new(ReferenceEqualityComparer.Instance);
    private int lastSweep;

    public TCopy this[TKey key]
    {
        get
        {
            if (gpu.Frame - lastSweep > FramesKept)
                Sweep();
            if (!copies.ContainsKey(key))
                copies[key] = (upload(key), gpu.Frame);
            // Taken only after the insertion, which may move the dictionary's entries and leave an
            // earlier reference stale.
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(copies, key);
            entry.LastUse = gpu.Frame;
            return entry.Copy;
        }
    }

    private void Sweep()
    {
        foreach (var (key, entry) in copies)
        {
            // Frees what was not used since the previous sweep: if that was at frame 2000, a copy
            // last used at 1999 goes and one used at 2000 stays.
            if (entry.LastUse >= lastSweep)
                continue;
            free(entry.Copy);
            copies.Remove(key);
        }
        lastSweep = gpu.Frame;
    }
}
