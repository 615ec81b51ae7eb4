namespace Lumenfall;

/// <summary>A step of the pipeline that runs after the reels stop.</summary>
public interface IProcess;
