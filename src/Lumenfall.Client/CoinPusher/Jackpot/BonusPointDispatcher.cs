/*
 * Links the server's jackpot events to the table. A fill value moves the meter and, at 1, starts
 * the slot machine. A special object names a kind and a value that pick a template; the first
 * child of the made node becomes the prize, and the outer node is destroyed once its name and tag
 * are copied.
 */
namespace Lumenfall.Brindlow;

/// <summary>Follows the jackpot meter, starts the machine when it is full, and puts down the prizes that the server places.</summary>
public sealed class BonusPointDispatcher : HubListener
{
    private const int TestValues = 5;

    public Node goParentCoins = null!;
    public SlotMachine slotMachine = null!;
    public Image imgStartMeter = null!;
    public AudioSource bonusPointObjectGenerateAudio = null!;

    /// <summary>
    /// Half a turn about the vertical axis.
    /// </summary>
    private static readonly Quaternion Turned = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0);

    public Func<Node>? GetPrefebObjectBasedOnIndex(int objectIndex, int valueIndex)
    {
        // Null means there is nothing to place, either without a game or with a value index
        // outside the kind's templates. An unknown kind is not null by itself, since TemplatesOf
        // falls back to coins.
        if (GameManager.Instant is not { } game)
            return null;
        var templates = TemplatesOf(game.prefebsManager, objectIndex);
        return valueIndex >= 0 && valueIndex < templates.Length ? templates[valueIndex] : null;
    }

    /// <summary>For trying prizes out: one of a kind at a random value and place, which the server never hears of.</summary>
    public void GenerateObject(int objectIndex)
    {
        if (GetPrefebObjectBasedOnIndex(objectIndex, Rng.Range(0, TestValues)) is not { } template)
            return;
        var made = template();
        var prize = made.Children[0];
        // The prize moves to its new parent before the outer node is destroyed, or it would go
        // with it. Its world position is set after the move, so the parent's own placement does
        // not shift it.
        prize.SetParent(goParentCoins);
        prize.WorldPosition3 = new(Rng.Range(-3, 3), 2, Rng.Range(-3, 1));
        prize.WorldRotation = Turned;
        prize.Name = made.Name;
        made.Destroy();
        bonusPointObjectGenerateAudio.Play();
    }

    protected override void OnEnable()
    {
        imgStartMeter.FillAmount = 0;
        Listen(GameRoomSocketManager.onJackpot, OnJackpot);
        Listen(GameRoomSocketManager.onSpecialObjectDataReceived, OnSpecialObject);
    }

    private static Func<Node>[] TemplatesOf(PrefebsManager prefebs, int kind) => kind switch
    {
        0 => prefebs.bars,
        1 => prefebs.crowns,
        2 => prefebs.cups,
        3 => prefebs.dices,
        4 => prefebs.dimonds,
        5 => prefebs.rings,
        6 => prefebs.treasure,
        _ => prefebs.coins,
    };

    private void OnJackpot(float fill)
    {
        imgStartMeter.FillAmount = Math.Clamp(fill, 0, 1);
        // Only a fill of exactly 1 starts the machine; 0.95 just moves the meter.
        if (fill == 1)
            slotMachine.OnStartButtonTap();
    }

    private void OnSpecialObject(SpecialObjectData data)
    {
        if (GetPrefebObjectBasedOnIndex(data.index, data.valueIndex) is not { } template)
            return;
        var made = template();
        // A template without a child holds no prize, so the made node is removed instead of being
        // left in the scene.
        if (made.Children.Count == 0)
        {
            made.Destroy();
            return;
        }
        var prize = made.Children[0];
        prize.SetParent(goParentCoins);
        prize.WorldPosition3 = new(data.x, data.y, data.z);
        prize.WorldRotation = Turned;
        // Name and tag sit on the outer node. The id goes on the prize's Coin, which is added if
        // it has none.
        prize.Name = made.Name;
        prize.Tag = made.Tag;
        (prize.Get<Coin>() ?? prize.Add<Coin>()).id = data.id;
        made.Destroy();
        bonusPointObjectGenerateAudio.Play();
    }
}
