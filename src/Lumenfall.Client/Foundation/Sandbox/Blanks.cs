namespace Lumenfall.Sandbox;

// Classes without behaviour, to attach or to fill while trying something out.

public class Program;

public class SpinResultData;

public class AspectRatioController : Behaviour;

public class EmptyBehaviour : Behaviour;

public class DestroyTimed : Behaviour;

public class TestCompression : Behaviour;
