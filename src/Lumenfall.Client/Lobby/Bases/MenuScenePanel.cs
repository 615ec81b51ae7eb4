namespace Lumenfall;

/// <summary>The panels that can open over the lobby.</summary>
public enum MenuScenePanel
{
    None, LoginPanel, SweepstakesRulePanel, CashBackWheel, DailyEntryWheel, SettinsMenuPanel, SignUpPanel, ExitPanel,
    DownLoadGamePrompt, HelpPanel, GiftedFreeSpin, JackpotPanel, BuyTime, Banner,
}
