namespace Lumenfall.Yestrova;

/// <summary>Runs across the board along the clicked cheese's row, and grabs the cheese as it passes.</summary>
public sealed class RatCharacter : BaseBehaviour
{
    public float Initial_X_Position = 1200;
    public float final_X_Position = -1200;
    public float characterMoveTime = 2.3f;
    public float Offset = 200;
    public Node cheezChild = null!;

    /// <summary>The rat's picture, shown while it runs; its object stays enabled to hear the clicks.</summary>
    public Node? runner;

    public bool IsCheesePicked;

    public readonly Signal OnRun = new();

    private Tween? run;

    public void Stop()
    {
        run?.Kill();
        run = null;
        cheezChild.Active = false;
        runner?.Active = false;
    }

    private void OnCheeseButtonClicked(CheeseButton_Yestrova cheese)
    {
        if (run != null)
            return;

        IsCheesePicked = false;
        MiniGameHandler_Yestrova.OnRatRunStart.Dispatch();
        OnRun.Invoke();
        cheezChild.Active = false;
        runner?.Active = true;
        // Places are the board's, in the pixels of the canvas that holds the rat.
        var board = Node.Parent;
        Vector2 Place(Node node) => board?.WorldToLocal(node.WorldPosition) ?? node.WorldPosition;
        Node.Position = new Vector2(Initial_X_Position, Place(cheese.Node).Y);
        run = this.TweenValue(Initial_X_Position, final_X_Position, characterMoveTime, x =>
        {
            Node.X = x;
            if (!IsCheesePicked && Place(cheese.Node).X >= x - Offset)
            {
                IsCheesePicked = true;
                cheezChild.Active = true;
                MiniGameHandler_Yestrova.OnCheesePick.Dispatch(cheese);
            }
        }).Eased(Ease.Linear).OnComplete(() =>
        {
            run = null;
            MiniGameHandler_Yestrova.OnRatRunComplete.Dispatch();
            cheezChild.Active = false;
            runner?.Active = false;
        });
    }

    protected override void OnEnable() => MiniGameHandler_Yestrova.OnCheeseButtonClicked.AddListener(OnCheeseButtonClicked);

    protected override void OnDisable() => MiniGameHandler_Yestrova.OnCheeseButtonClicked.RemoveListener(OnCheeseButtonClicked);
}
