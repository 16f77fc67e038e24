/*
 * Runs iterators of waits as coroutines. Start takes a sequence to its first wait at once, and
 * Step then resumes each one whose frame, time and load conditions all hold. Stop and StopHidden
 * only mark sequences as ended; Step removes them after its pass.
 */
namespace Farwild.Platform;

/// <summary>Resumes the running sequences when their waits end.</summary>
sealed class Sequences(Clock clock)
{
    readonly List<Sequence> running = [];

    public void Start(Behaviour owner, IEnumerable<Wait> steps)
    {
        if (!owner.Node.Shown)
            return;

        var sequence = new Sequence(owner, steps.GetEnumerator(), clock);
        // Listed before its first step runs, so that a Stop called from that step finds it.
        running.Add(sequence);
        sequence.Resume();
    }

    public void Stop(Behaviour owner)
    {
        foreach (Sequence sequence in running)
            sequence.Ended |= sequence.Owner == owner;
    }

    public void StopHidden()
    {
        foreach (Sequence sequence in running)
            sequence.Ended |= !sequence.Owner.Node.Shown;
    }

    public void Step()
    {
        // Counted by index because a resumed sequence may start another, which grows the list and
        // would break a foreach.
        for (int i = 0; i < running.Count; i++)
        {
            if (running[i].Due)
                running[i].Resume();
        }

        running.RemoveAll(static sequence => sequence.Ended);
    }

    sealed class Sequence(Behaviour owner, IEnumerator<Wait> steps, Clock clock)
    {
        const double Rounding = 1e-5;

        int dueFrame;
        double dueTime;
        SceneLoad? load;

        public Behaviour Owner => owner;
        public bool Ended { get; set; }
        public bool Due => !Ended && clock.Frame >= dueFrame && clock.ExactTime >= dueTime && load?.Done != false;

        public void Resume()
        {
            if (!owner.Engine.Guard(this, static self => self.Advance()))
                Ended = true;
        }

        void Advance()
        {
            if (!steps.MoveNext())
            {
                Ended = true;
                return;
            }

            // At least one frame ahead, so even Frames(0) waits for the next.
            dueFrame = clock.Frame + Math.Max(steps.Current.FrameCount, 1);
            dueTime = clock.ExactTime + steps.Current.Duration - Rounding;
            load = steps.Current.Load;
        }
    }
}
