using Lumenfall.Tables.Slots;

namespace Lumenfall;

/// <summary>Gives the common scene to every title that has no scene class of its own.</summary>
public sealed class SlotSceneSource : ISceneSource
{
    public Scene? Find(string name) => SlotTitles.Names.Contains(name) ? new SlotScene(name) : null;
}
