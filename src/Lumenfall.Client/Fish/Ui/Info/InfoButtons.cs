namespace Lumenfall.Fish;

/// <summary>Opens the help, unless another panel covers the game.</summary>
public sealed class InfoButton_Fish : BaseButton_Fish
{
    public override void OnClick()
    {
        if (!UIManager.Instance.FullScalePanelActive)
            Events_Fish.UI.Info.OnInfoOpenClick.Dispatch();
    }
}

/// <summary>Closes the help.</summary>
public sealed class InfoBackToGame_Fish : BaseButton_Fish
{
    public override void OnClick()
    {
        Log.Info("On Close Paytable ");
        Events_Fish.UI.OnBackClick.Dispatch();
    }
}

/// <summary>Turns to the next page.</summary>
public sealed class InfoButtonNext_Fish : BaseButton_Fish
{
    public override void OnClick() => Events_Fish.UI.Info.OnInfoNextClick.Dispatch();
}

/// <summary>Turns to the page before.</summary>
public sealed class InfoButtonPrevious_Fish : BaseButton_Fish
{
    public override void OnClick() => Events_Fish.UI.Info.OnInfoPreviousClick.Dispatch();
}
