/*
 * Holds the audio names that callers hand to Sound.PlaySfx, which loads a clip by exactly that
 * name, so each value must match its resource. Some battle windows write the same names as
 * literals, such as 翻页 and 打开背包, and a renamed sound must be changed there too.
 */
namespace Sanzhao.Core.Audio;

/// <summary>The names of the effect sounds that several screens share.</summary>
public static class SoundStatic
{
    public const string CloseWindow = "关闭窗口";
    public const string TurnPage = "翻页";
    public const string EquipSkill = "秘籍上阵";
    public const string EquipAcc = "饰品上阵";
    public const string ClickOnItem = "点击物品";
    public const string ClickOnTab = "点选标签";
    public const string BtnRefund = "按键_散功";
    public const string BtnTrain = "按键_修习";
    public const string WakeUp = "睡觉_清晨";
    public const string OpenChar = "大界面_人物";
    public const string OpenPractise = "大界面_修习";
    public const string OpenCrafting = "大界面_制作";
    public const string OpenRandomEvent = "大界面_奇遇";
    public const string OpenLog = "大界面_日志";
    public const string OpenInventory = "大界面_背包";
    public const string EnhanceMiji = "战斗附魔";
    public const string OpenLoot = "战斗胜利开箱子";
    public const string GainShield = "获得护盾";
    public const string OpenBag = "打开背包";
}
