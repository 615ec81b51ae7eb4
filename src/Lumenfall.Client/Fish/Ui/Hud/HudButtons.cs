namespace Lumenfall.Fish;

/// <summary>Goes back to the list of tables.</summary>
public sealed class TablesButton_Fish : BaseButton_Fish
{
    public override void OnClick() => Events_Fish.UI.OnClickToLobby.Dispatch();
}

/// <summary>Leaves the game for the app's lobby.</summary>
public sealed class ChangeGameButton_Fish : BaseButton_Fish
{
    public override void OnClick() => Events.UI.OnChangeGameClick.Dispatch();
}

/// <summary>Asks for another cannon.</summary>
public sealed class ChangeCannonButton_Fish : BaseButton_Fish
{
    public override void OnClick() => Events_Fish.UI.ChangeCannon.Dispatch();
}

/// <summary>Opens the app's own buy-time popup, which does not update the seat as <see cref="FishGameBuyTIme"/> does.</summary>
public sealed class BuyTimeButton_Fish : BaseButton_Fish
{
    public override void OnClick() => Events.UI.BuyTime.OnBuyTimeClick.Dispatch();
}

/// <summary>Asks for the connection to be tried again.</summary>
public sealed class ReconnectButton_Fish : BaseButton_Fish
{
    public override void OnClick() => Events_Fish.UI.OnReconnectClick.Dispatch();
}
