namespace Lumenfall.Halvorick;

/// <summary>The giraffe's member of a spin reply.</summary>
public sealed class SpinResponse_Halvorick
{
    public Body? data;

    public sealed class Body
    {
        /// <summary>The reel that the giraffe turns wild; null keeps the last one.</summary>
        public int? wild_reel;
    }
}
