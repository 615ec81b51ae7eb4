using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>Plays by the rules that the nudge titles share.</summary>
public sealed class DornessaNudgeRules(SlotTitle title) : NudgeRules(title);
