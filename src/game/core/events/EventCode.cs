/*
 * Names the messages that components exchange through EventManager. A MonoBase registers the codes
 * it wants, a sender passes one with an optional payload, and the bus calls Execute on each
 * receiver in turn before the sender goes on. The bus finds receivers by the text, so each
 * constant needs a text of its own; two with the same text would reach the same receivers. Being
 * constants, they can also serve as case labels in Execute.
 */
namespace Sanzhao.Core.Events;

/// <summary>The codes that travel on the event bus.</summary>
public static class EventCode
{
    // Scenes and windows. A request or a closing carries its WindowType.
    public const string GameStart = "OnGameStart";
    public const string EnterGameScene = "EnterGameScene";
    public const string OnLoadingScene = "OnLoadingScene";
    /// <summary>
    /// The text differs from the constant's name. The bus logs the text, so look for OnCloseWindow
    /// there.
    /// </summary>
    public const string OnClickCloseWindow = "OnCloseWindow";
    public const string TryCloseWindow = "TryCloseWindow";
    public const string ActiveWindow = "ActiveWindow";
    public const string OnClickOpenWindow = "OnClickOpenWindow";
    /// <summary>
    /// A separate code from OnClickOpenWindow: a receiver registered for one does not hear the
    /// other.
    /// </summary>
    public const string OpenWindow = "OpenWindow";
    public const string OpenLocationWindow = "OpenLocationWindow";
    public const string OpenSubLocationWindow = "OpenSubLocationWindow";
    public const string OnOpenSystemWindow = "OnOpenSystemWindow";
    public const string OnOpenSystemWindow_Battle = "OnOpenSystemWindow_Battle";
    public const string KeywordQuestionMarkUpper = "KeywordQuestionMarkUpper";
    public const string ShowVfx = "ShowVfx";

    // Map buttons, story, tutorial and encounters.
    public const string UnLockButton = "UnLockButton";
    /// <summary>
    /// Locking and unlocking are separate codes, so a component that follows both must register
    /// both.
    /// </summary>
    public const string LockButton = "LockButton";
    public const string DeactiveButton = "DeactiveButton";
    public const string ReActiveButton = "ReActiveButton";
    public const string ShowPlotHint = "ShowPlotHint";
    public const string HidePlotHint = "HidePlotHint";
    /// <summary>
    /// The text is spelled StatPlotTalk; use the constant, as a literal typed from its name would
    /// find no receivers.
    /// </summary>
    public const string StartPlotTalk = "StatPlotTalk";
    public const string ShowTurtoial = "ShowTurtoial";
    public const string FinishTutorial = "FinishTutorial";
    public const string OpenSeller = "OpenSeller";
    public const string OpenOptionWindow = "OpenOptionWindow";
    public const string OpenQiyuHint = "OpenQiyuHint";

    // The status bar. None has a payload: the bar reads the play-through again.
    public const string OnUpdateHealth = "OnUpdateHealth";
    /// <summary>
    /// Change the play-through before sending: delivery is synchronous, so the bar reads the value
    /// at once. If health falls from 50 to 30 and the code goes out first, the bar still reads 50.
    /// </summary>
    public const string OnUpdateHunger = "OnUpdateHunger";
    public const string OnUpdateNeili = "OnUpdateNeili";
    public const string OnUpdateTili = "OnUpdateTili";
    public const string OnUpdateMoney = "OnUpdateMoney";
    public const string OnUpdateActionValue = "OnUpdateActionValue";
    public const string OnUpdateSupplyEffect = "OnUpdateSupplyEffect";
    /// <summary>
    /// Travels as OnGoingToNextDay, although its name follows the other status bar codes.
    /// </summary>
    public const string OnUpdateCurrentDay = "OnGoingToNextDay";

    // The course of a battle and its cards.
    public const string StartBattle = "StartBattle";
    public const string EndBattle = "EndBattle";
    /// <summary>
    /// A receiver that sends a further code from Execute has it delivered in full before the next
    /// receiver of this one is called.
    /// </summary>
    public const string NextBattlePace = "NextBattlePace";
    public const string UpdateTurnCounter = "UpdateTurnCounter";
    public const string DragCard = "DragCard";
    public const string DragCardCancel = "DragCardCancel";
    public const string DragCardToClosestSlot = "DragCardToClosestSlot";
    public const string DragCardCompleted = "DragCardCompleted";
    public const string ReturnBaseCardToChooseCard = "ReturnBaseCardToChooseCard";
    public const string ShowMijiDesInBattle = "ShowMijiDesInBattle";
    public const string HideMijiDesInBattle = "HideMijiDesInBattle";
    public const string ChangeEnemyBaseCardToRatio = "ChangeEnemyBaseCardToRatio";
    /// <summary>
    /// The text ends in Act, unlike the name.
    /// </summary>
    public const string PlayerDealCardDmg = "PlayerDealCardDmgAct";

    // Damage, statuses, shields and costs in battle.
    public const string PlayerChangeStat = "PlayerGettingStat";
    /// <summary>
    /// Unlike PlayerChangeStat, whose text is PlayerGettingStat, this code's text matches its name.
    /// </summary>
    public const string EnemyChangeStat = "EnemyChangeStat";
    public const string EnemyRemoveStat = "EnemyRemoveStat";
    public const string PlayerTakeDamage = "PlayerTakeDamage";
    public const string PlayerTakeTrueDamage = "PlayerTakeTrueDamage";
    public const string PlayerRestoreHealth = "PlayerRestoreHealth";
    public const string ChangeShield = "ChangeShield";
    public const string KuangShuOver = "KuangShuOver";
    public const string AccEffect = "AccEffect";
    public const string AccEffectHint = "AccEffectHint";
    public const string UseTiliInBattle = "UseTiliInBattle";
    public const string UseNeliInBattle = "UseNeliInBattle";
    public const string ChangeStrPointInBattle = "ChangeStrPointInBattle";
    public const string ResetAllFellowSkill = "ResetAllFellowSkill";
    public const string ResetOneFellowSkill = "ResetOneFellowSkill";
    public const string ReduceCDFellowSkill = "ReduceCDFellowSkill";
    public const string ChangeHealthBar = "ChangeHealthBar";
    public const string ShowDmgText = "ShowDmgText";
    public const string ShowOnScreenHint = "ShowOnScreenHint";
    /// <summary>
    /// Has its own receivers: sending it does not reach those registered only for ShowOnScreenHint.
    /// </summary>
    public const string ShowOnScreenHintWithoutPos = "ShowOnScreenHintWithoutPos";
    /// <summary>
    /// Codes are compared with case, so the small first letter is part of this one.
    /// </summary>
    public const string ReduceHealthBlink = "reduceHealthBlink";
    public const string ReduceShieldBlink = "ReduceShieldBlink";
}
