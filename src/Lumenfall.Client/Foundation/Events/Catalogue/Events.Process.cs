namespace Lumenfall;

public static partial class Events
{
    /// <summary>The pipeline that runs after the reels stop.</summary>
    public static class Process
    {
        /// <summary>Register a post-spin pipeline step (priority, step).</summary>
        public static readonly LFEvent<int, IProcess> AddProcess = new();

        public static readonly LFEvent OnAllProcessesFinished = new();

        /// <summary>A pipeline step finished (step).</summary>
        public static readonly LFEvent<IProcess> OnProcessFinished = new();

        /// <summary>A pipeline priority group begins.</summary>
        public static readonly LFEvent<ProcessGroup> OnProcessGroupBegin = new();

        /// <summary>A pipeline priority group finished.</summary>
        public static readonly LFEvent<ProcessGroup> OnProcessGroupFinished = new();

        /// <summary>The post-spin pipeline is (re)initialised for a spin; steps register with AddProcess.</summary>
        public static readonly LFEvent OnProcessManagerInitialize = new();

        /// <summary>Restart the post-spin pipeline (after a reel move, a multiplier or an expansion).</summary>
        public static readonly LFEvent RestartSlotProcess = new();
    }
}
