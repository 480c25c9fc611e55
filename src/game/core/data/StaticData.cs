/*
 * Gathers fixed durations, limits, costs, rates and interface texts under one class, whose other
 * parts hold the chapter tables and the weighted draws. The values here are compile-time
 * constants, so nothing needs loading or initialising before they are read. An assembly that uses
 * one keeps the old value until it is rebuilt. None is negative, so it cannot be mistaken for a
 * list index or a count.
 */
namespace Sanzhao.Core.Data;

/// <summary>The design constants that several parts of the game share. Times are in seconds.</summary>
public static partial class StaticData
{
    /// <summary>Stands for "none" wherever a person, an enemy, a slot or a number of days is expected.</summary>
    public const int None = -5;

    public const float blinkBarThrshold = 0.2f;
    public const float TrainDuration = 1.5f;
    public const float UpdatePanelProgressBarTime = 1.5f;
    public const float AfinityFillTime = 1.5f;
    public const float AttributesChaginTime = 1f;
    public const int maxEquippedSkill = 9;
    public const int mijiMax = 9;
    public const int hungerCostPerDay = 20;
    public const int tiliNeiliRecoverPerDay = 3;
    public const int healthRecoverPerDay = 15;
    public const int maxStrPoint = 4;
    public const int StrRecover = 2;
    public const float warningMsgDuration = 4.5f;
    public const int expGainPerPractise = 5;
    public const int expGainPerTrain_TrainWindow = 15;
    public const int TrainHungerCost = 10;
    public const int practiseHungerCost = 15;
    public const int blackSmithCostMoney = 20;
    public const float blackScreenFadingTime = 1f;
    public const float blackScreenNextDayDuration = 1f;
    public const float EndGameBlackSceneTime = 4f;
    public const float illusionStayTime = 2.5f;
    /// <summary>
    /// A fraction of 1: 0.15 stands for 15 in 100.
    /// </summary>
    public const float exploreToEnemyRate = 0.15f;
    public const float packInBagRatio = 1f;
    public const float dropSupplyRateByExplore = 0.2f;

    /// <summary>
    /// An opening tag only: the coloured text must be followed by EndColor_RichText, or the colour
    /// runs on.
    /// </summary>
    public const string ColorGold_RichText = "<color=#E5CA2Eff>";
    public const string ColorGreen_RichText = "<color=#9BF68Aff>";
    public const string ColorBlue_RichText = "<color=#5dfee7ff>";
    public const string EndColor_RichText = "</color>";
    public const string logUpdateHintStr = "日志已更新";
    /// <summary>
    /// Carries its own closing tag, so it can be joined to other text without EndColor_RichText.
    /// </summary>
    public const string logWaitingForPlots = "<color=#ffe483ff>(等待后续发展)</color>";
    public const string logfailed = "<color=red>(已超时)</color>";
    public const string exitToMenu_Warning = "所有未保存的进度将会丢失,是否退回到主菜单?";
    public const string exitToDeskTop_Warning = "所有未保存的进度将会丢失,是否退出道桌面?";

    /// <summary>Where the data files lie within the game's content.</summary>
    public const string streamAssetFolder_PC = "Data/";
}
