/*
 * Gives Wendrossa its own mediator and component manager, which keep their base classes'
 * behaviour, and a spin reply whose payload has no fields.
 */
namespace Lumenfall.Wendrossa
{
    public sealed class Mediator_Wendrossa : BaseMediator
    {
        public override void SetupComponents() => base.SetupComponents();
    }

    public sealed class ComponentManager_Wendrossa : BaseComponentManager;
}

namespace Lumenfall
{
    /// <summary>Wendrossa's spin reply adds nothing of its own.</summary>
    public sealed class SpinResponse_Wendrossa
    {
        public SpinData data = new();

        public sealed class SpinData;
    }
}
