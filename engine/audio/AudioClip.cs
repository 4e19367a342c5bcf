using System.Threading;

namespace Gloomrun.Engine;

/// <summary>A mono sound. Its length is known at once; its samples are made when first needed and shared by all runs.</summary>
public class AudioClip(int sampleCount, Func<short[]> render) : Asset
{
    public const int SampleRate = 24000;

    private volatile Lazy<short[]> samples = new(render);
    private int requested;

    public int SampleCount => sampleCount;

    /// <summary>In seconds.</summary>
    public float Length => (float)sampleCount / SampleRate;

    /// <summary>For a long clip that is seldom heard: its samples are let go when it stops, and made again if need be.</summary>
    public bool UnloadsWhenOver { get; set; }

    public bool IsLoaded => samples.IsValueCreated;

    /// <summary>Renders the clip if need be, which is too slow for a frame.</summary>
    public short[] Samples => samples.Value;

    /// <summary>Has the samples made on a worker thread.</summary>
    public void LoadInBackground()
    {
        if (Interlocked.Exchange(ref requested, 1) == 0) ThreadPool.QueueUserWorkItem(static clip => _ = clip.Samples, this, preferLocal: false);
    }

    internal void Unload()
    {
        samples = new(render);
        Volatile.Write(ref requested, 0);
    }
}
