using System.Diagnostics;
using System.Security.Cryptography;
using System.Text.Json;

namespace Farwild.Playtest;

/// <summary>Measures frames and pictures for the <c>stats</c> command.</summary>
sealed class Meter
{
    /// <summary>Where Linux lets a process start its peak of memory again from what it holds now.</summary>
    const string PeakReset = "/proc/self/clear_refs";

    readonly List<double> stepTimes = [];
    readonly List<double> drawTimes = [];
    long allocated;
    int triangles;
    TimeSpan pausedBefore = GC.GetTotalPauseDuration();
    TimeSpan longestPause;
    int collectionsBefore = GC.CollectionCount(0);
    int fullCollectionsBefore = GC.CollectionCount(GC.MaxGeneration);

    /// <summary>Whether <c>stats</c> has been asked for yet.</summary>
    public bool Reported { get; private set; }

    public int Faults { get; set; }

    public void Step(Engine engine)
    {
        NotePause();
        Measure(engine, static running => running.Step(), stepTimes);
    }

    public void Draw(Viewer viewer, Engine engine)
    {
        Measure((viewer, engine), static shown => shown.viewer.Show(shown.engine), drawTimes);
        triangles = viewer.Renderer.Triangles;
    }

    /// <summary>
    /// One line of JSON about the frames since the last report. What the report itself allocates, and the collection
    /// that weighs the kept heap, are left out of the next report's pauses and collections, which are the game's own;
    /// that collection comes last, so that the next frames start with no garbage of the report's. The regions that the
    /// weighing left spare are given back before the peak starts again: the game, which is never stopped for a full
    /// collection in play, would not hold them.
    /// </summary>
    public string Report(Engine engine)
    {
        NotePause();
        int collections = GC.CollectionCount(0) - collectionsBefore;
        int fullCollections = GC.CollectionCount(GC.MaxGeneration) - fullCollectionsBefore;
        using Process self = Process.GetCurrentProcess();
        long peak = self.PeakWorkingSet64;
        string state = StateHash(engine);
        var report = new
        {
            frames = stepTimes.Count,
            step_ms_p50 = Percentile(stepTimes, 50),
            step_ms_p99 = Percentile(stepTimes, 99),
            draw_ms_p50 = Percentile(drawTimes, 50),
            draw_ms_p99 = Percentile(drawTimes, 99),
            triangles,
            alloc_bytes_per_frame = allocated / Math.Max(stepTimes.Count, 1),
            collections,
            full_collections = fullCollections,
            longest_pause_ms = Math.Round(longestPause.TotalMilliseconds, 3),
            peak_mb = peak >> 20,
            kept_heap_mb = GC.GetTotalMemory(forceFullCollection: true) >> 20,
            faults = Faults,
            state,
        };
        stepTimes.Clear();
        drawTimes.Clear();
        allocated = 0;
        Reported = true;
        string line = JsonSerializer.Serialize(report);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ForgetPeak();
        pausedBefore = GC.GetTotalPauseDuration();
        longestPause = TimeSpan.Zero;
        collectionsBefore = GC.CollectionCount(0);
        fullCollectionsBefore = GC.CollectionCount(GC.MaxGeneration);
        return line;
    }

    /// <summary>
    /// The time the collector has held the game since the last frame began: one pause, or the sum of the few that
    /// fell in one frame, which a player sees as one hitch all the same.
    /// </summary>
    void NotePause()
    {
        TimeSpan paused = GC.GetTotalPauseDuration();
        if (paused - pausedBefore > longestPause)
            longestPause = paused - pausedBefore;
        pausedBefore = paused;
    }

    /// <summary>Elsewhere each peak is the highest since the start.</summary>
    static void ForgetPeak()
    {
        if (File.Exists(PeakReset))
            File.WriteAllText(PeakReset, "5");
    }

    static double Percentile(List<double> times, int percent) =>
        times.Count == 0 ? 0 : Math.Round(times.Order().ElementAt((times.Count - 1) * percent / 100), 3);

    static string StateHash(Engine engine)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        foreach (Node node in engine.Nodes)
            writer.Write($"{node.Active}{node.LocalPosition}{node.LocalRotation}{node.LocalScale}");
        foreach (var (key, value) in engine.Preferences.Values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            writer.Write($"{key}={value}");
        return Convert.ToHexStringLower(SHA256.HashData(bytes.ToArray()), 0, 8);
    }

    void Measure<T>(T subject, Action<T> work, List<double> times)
    {
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        work(subject);
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        times.Add(milliseconds);
    }
}
