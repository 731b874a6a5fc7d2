/*
 * Keeps started jobs in one list; Step resumes those that are due, then sweeps out those that are
 * over. A routine runs to its first wait inside StartRoutine, while a delayed call sleeps first.
 * Stopping only marks a job, so the list can be walked meanwhile, and the owner's JobCount falls
 * at once. Swept jobs are reused from a spare stack.
 */
namespace Fortyard.Engine;

/// <summary>Runs the routines and delayed calls of all components, in the order in which they were started.</summary>
sealed class Scheduler(World world)
{
    /// <summary>Keeps a wait of 0.05 s at three steps although neither number is exact in binary.</summary>
    const double Tolerance = 1e-4;

    readonly List<Job> jobs = [];
    readonly Stack<Job> spare = [];

    public int Count => jobs.Count;

    public void StartRoutine(Component owner, string? name, IEnumerable<Wait> routine)
    {
        var job = Add(owner, name);
        job.Routine = routine.GetEnumerator();
        Resume(job);
    }

    public void StartCall(Component owner, string? name, Wait wait, Action call)
    {
        var job = Add(owner, name);
        job.Call = call;
        job.Sleep(wait);
    }

    public bool Has(Component owner, string name)
    {
        foreach (var job in jobs)
            if (job.Owner == owner && job.Name == name && !job.IsOver)
                return true;
        return false;
    }

    /// <summary>Stops the owner's jobs of that name, or all its routines and, if asked, calls when there is no name.</summary>
    public void Stop(Component owner, string? name, bool calls)
    {
        if (owner.JobCount == 0)
            return;
        foreach (var job in jobs)
            if (job.Owner == owner && (name is null || job.Name == name) && (calls || job.Routine is not null))
                job.End();
    }

    public void Step()
    {
        var kept = 0;
        // Jobs started during this pass are appended and visited too, but they fell asleep in this
        // very frame, so none is due yet.
        for (var i = 0; i < jobs.Count; i++)
            if (jobs[i].IsDue)
                Resume(jobs[i]);
        // Closes the gaps in place and keeps the start order: of A, B, C with B over, C moves to
        // slot 1.
        for (var i = 0; i < jobs.Count; i++)
        {
            if (jobs[i].IsOver)
                spare.Push(jobs[i].Cleared());
            else
                jobs[kept++] = jobs[i];
        }
        jobs.RemoveRange(kept, jobs.Count - kept);
    }

    Job Add(Component owner, string? name)
    {
        var job = spare.TryPop(out var reused) ? reused : new Job(world.Timeline);
        job.Begin(owner, name);
        jobs.Add(job);
        return job;
    }

    void Resume(Job job) => world.Guard(job, static job => job.Resume());

    sealed class Job(Timeline timeline)
    {
        double due;
        bool onRealTime;
        long asleepSince;

        public Component? Owner { get; private set; }

        public string? Name { get; private set; }

        public IEnumerator<Wait>? Routine { get; set; }

        public Action? Call { get; set; }

        public bool IsOver { get; private set; }

        public bool IsDue => !IsOver && Now + Tolerance >= due && timeline.Frame > asleepSince;

        double Now => onRealTime ? timeline.Real : timeline.Game;

        public void Begin(Component owner, string? name)
        {
            (Owner, Name, IsOver) = (owner, name, false);
            owner.JobCount++;
        }

        public void Sleep(Wait wait)
        {
            // Set first, because Now reads it to pick the clock.
            onRealTime = wait.IsRealTime;
            due = Now + wait.Duration;
            asleepSince = timeline.Frame;
        }

        public void Resume()
        {
            if (Routine is null)
            {
                // Ends first, so the job is over even if the call throws, and Has no longer finds
                // it meanwhile.
                End();
                Call!();
                return;
            }

            var goesOn = false;
            try
            {
                goesOn = Routine.MoveNext();
            }
            finally
            {
                // A routine that throws leaves goesOn false and ends. One that stopped itself but
                // yields again goes to sleep, yet stays over and is swept out.
                if (goesOn)
                    Sleep(Routine.Current);
                else
                    End();
            }
        }

        public void End()
        {
            // Counts down only once, since a routine may be stopped while it runs and then finish.
            if (!IsOver)
                Owner!.JobCount--;
            IsOver = true;
        }

        /// <summary>
        /// Resume takes a null Routine to mean a call, so a reused job must not keep its old one.
        /// </summary>
        public Job Cleared()
        {
            (Owner, Routine, Call) = (null, null, null);
            return this;
        }
    }
}
