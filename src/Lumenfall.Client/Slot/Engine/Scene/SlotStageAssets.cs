namespace Lumenfall;

/// <summary>The pictures of the common scene that are the same in every title.</summary>
internal static class SlotStageAssets
{
    public const string Line = SlotUiStyle.Bundle + "/payline";
    public const string Marker = SlotUiStyle.Bundle + "/line-marker";
    public const string BlackDisc = SlotUiStyle.Bundle + "/black-disc";
}
