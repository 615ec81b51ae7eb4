namespace Lumenfall.Keno;

/// <summary>One drawn number on its way: a ball or a coin. The plain one is simply shown.</summary>
public class ResultNumber : KenoUIController
{
    /// <summary>Its place in the draw, from 0; -1 until it is given one.</summary>
    public int index = -1;

    protected int value = -1;
    protected bool isFirstPlay = true;
    protected bool isStopClicked;

    public override void SetValue(int number)
    {
        base.SetValue(number);
        value = number;
    }

    public virtual void Animate() { }

    public void SetIndex(int position) => index = position;

    public int GetIndex() => index;

    public int GetValue() => value;

    /// <summary>For a scene's builder: the number is the first text below this node.</summary>
    public void GetRef() => textValue = Node.GetInChildren<Label>(includeInactive: true);

    protected virtual void OnStopClick() => isStopClicked = true;

    protected virtual void OnPlayKenoAPI(RequestData_Keno request) => isStopClicked = false;

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.API.Request.OnPlayKenoAPI, OnPlayKenoAPI);
        Listen(Events.Keno.UI.OnStopClick, OnStopClick);
    }

    protected void ReportDrop() => Events.Keno.Game.OnNumberDropped.Dispatch(index, value);
}
