namespace Lumenfall.Sandbox;

/// <summary>Kicks its body up and to the right at each press.</summary>
public class BallRigidDemo : Behaviour
{
    private const int WeakestKick = 50;
    private const int StrongestKick = 109;

    protected override void OnFixedStep()
    {
        if (Input.PointerDown)
            Node.Get<FlatBody>()?.Push(new(Kick(), Kick()));
    }

    private static int Kick() => Rng.Range(WeakestKick, StrongestKick + 1);
}
