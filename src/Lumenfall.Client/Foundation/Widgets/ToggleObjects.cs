/*
 * Saves the Active state of each node to be hidden before hiding it, and writes those states back
 * on disabling. Nodes in objectsToEnable have no saved state: they end up hidden, even if they
 * were visible before.
 */
namespace Lumenfall;

/// <summary>While enabled, hides some nodes and shows others. The hidden ones get their former state back.</summary>
public class ToggleObjects : Behaviour
{
    public List<Node?> objectsToDisable = [];
    public List<Node?> objectsToEnable = [];
    public readonly Signal OnEnabled = new();
    public readonly Signal OnDisabled = new();

    private readonly List<(Node Node, bool WasActive)> formerStates = [];

    protected override void OnEnable()
    {
        // Listeners run before any node changes.
        OnEnabled.Invoke();
        // Drops the states of the previous enabling, so that only fresh ones are restored.
        formerStates.Clear();
        foreach (var node in objectsToDisable.OfType<Node>())
        {
            formerStates.Add((node, node.Active));
            node.Hide();
        }

        objectsToEnable.ForEach(node => node.Show());
    }

    protected override void OnDisable()
    {
        OnDisabled.Invoke();
        foreach (var (node, wasActive) in formerStates)
            node.Active = wasActive;

        objectsToEnable.ForEach(node => node.Hide());
    }
}
