/*
 * Lists the game's short sounds and turns each into an Ogg asset. The grouped methods only pair a
 * name and a loudness with a function; the layers are made when the asset's own function runs,
 * inside Effect. There they are mixed, placed in a room, levelled and trimmed. Times are in
 * seconds from the start of the sound, and the gains given to At balance layers against each
 * other, since the final strength comes from the loudness argument.
 */
using static Sanzhao.AssetTool.Sound.Foley;
using static Sanzhao.AssetTool.Sound.Instruments;
using static Sanzhao.AssetTool.Sound.Percussion;

namespace Sanzhao.AssetTool.Sound;

/// <summary>Every effect sound, as layers of struck, plucked and rustled things.</summary>
public sealed class EffectSounds : IAssetSet
{
    // Decibels of the loudest tenth of a second. What is heard at every click stays well under what marks an event.
    const double Soft = -21, Plain = -17, Loud = -13;
    /// <summary>
    /// Length in seconds of the stretch by which loudness is measured; a longer one would judge
    /// short clicks by the quiet around them as well.
    /// </summary>
    const double Stretch = 0.1;

    /// <summary>
    /// Calling this builds the list of assets but composes no sound, so a mistake inside a compose
    /// function shows up only when that asset is made.
    /// </summary>
    public IEnumerable<Asset> Assets() =>
        [.. Controls(), .. Windows(), .. Belongings(), .. Cards(), .. Battle(), .. Statuses(), .. Places()];

    /// <summary>
    /// Small knocks and rustles for the interface, all at Soft. Delays are a few hundredths of a
    /// second, enough to hear two parts as one movement: the tab sound knocks at 1250 Hz, then
    /// lower at 760 Hz 0.04 seconds later. The page turn moves from pan 0.3 to -0.3, so the sheet
    /// seems to cross over.
    /// </summary>
    static Asset[] Controls() =>
    [
        Effect("点击物品", Soft, () => [Wood(880, 0.1), Thud(240).At(0, 0.25)]),
        Effect("点选标签", Soft, () => [Wood(1250, 0.06).At(0, 0.6), Wood(760, 0.11).At(0.04)]),
        Effect("翻页", Soft, () => [Rustle(0.24, 3200).At(0, 0.7, 0.3), Whoosh(0.16, 2200, 800).At(0.13, 0.6, -0.3)]),
        Effect("关闭窗口", Soft, () => [Whoosh(0.14, 1900, 700, 0.7).At(0, 0.45), Wood(390, 0.14).At(0.11)]),
        Effect("打开背包", Soft, () => [Rustle(0.3, 1500, 900), Thud(170).At(0.17, 0.5), Wood(1500, 0.05).At(0.22, 0.2)]),
    ];

    /// <summary>
    /// Run takes MIDI pitches, where 69 is 440 Hz, while Bell, Wood and Whoosh take hertz.
    /// Run(Zither, 0.08, 0.09, 57, 64, 69) plays at 0.08, 0.17 and 0.26 and holds the last note.
    /// 按键_修习 and 按键_散功 mirror each other: air rises from 300 to 1800 Hz in the first and falls from
    /// 2000 to 250 in the second, over descending notes.
    /// </summary>
    static Asset[] Windows() =>
    [
        Effect("大界面_人物", Plain, () => [Whoosh(0.25, 600, 1900).At(0, 0.4), .. Run(Zither, 0.08, 0.09, 57, 64, 69)]),
        Effect("大界面_背包", Soft, () => [Rustle(0.4, 1300, 900), Thud(140).At(0.2, 0.6), .. Scatter(3, 0.22, 0.18, 1400, Tap, 0.4)]),
        Effect("大界面_修习", Plain, () => [Whoosh(0.3, 350, 900).At(0, 0.4), Bell(392, 1.4).At(0.1)]),
        Effect("大界面_制作", Plain, () => [Wood(480), Wood(560).At(0.11, 0.8), Steel(1350, 0.45).At(0.23, 0.6)]),
        Effect("大界面_日志", Soft, () => [Rustle(0.45, 2600, crest: 0.6), .. Scatter(6, 0, 0.36, 1100, Tap, 0.35), Wood(500).At(0.42, 0.6)]),
        Effect("大界面_奇遇", Plain, () => [.. Run(Zither, 0, 0.05, 67, 69, 72, 74, 76, 81), Bell(1760, 1).At(0.3, 0.25)], Room.Chamber),
        Effect("按键_修习", Plain, () => [Drum(110, 0.4), Whoosh(0.55, 300, 1800, 0.7).At(0, 0.5), Bell(587, 1).At(0.4, 0.6)]),
        Effect("按键_散功", Plain, () => [Whoosh(0.8, 2000, 250, 0.15).At(0, 0.5), .. Run(Zither, 0, 0.07, 74, 69, 67, 62, 57)]),
        Effect("睡觉_清晨", Plain, () =>
            [.. Birdsong(0, 3100, -0.5), .. Birdsong(0.7, 3800, 0.5), .. Run(Flute, 0.25, 0.16, 74, 76, 81), .. Birdsong(1.3, 3300, -0.2)],
            Room.Chamber),
    ];

    /// <summary>
    /// Several of these tell a small story in time, so their delays depend on the lengths before
    /// them. In 战斗胜利开箱子 the latch clicks at 0, the creak runs from 0.05 to 0.4, the lid knocks at
    /// 0.4 and the coins start at 0.45; a longer creak means moving the last two. 铁匠铺锻造 likewise
    /// pairs steel and thud at 0 and again at 0.28, before the hiss at 0.5.
    /// </summary>
    static Asset[] Belongings() =>
    [
        Effect("获得金钱", Plain, () => Coins(6)),
        Effect("购买物品", Plain, () => [.. Coins(3), Wood(330, 0.16).At(0.2), Rustle(0.2, 2000).At(0.22, 0.4)]),
        Effect("获得物品", Plain, () => [Rustle(0.14, 1700).At(0, 0.5), .. Run(Lute, 0.04, 0.08, 74, 81)]),
        Effect("秘籍上阵", Plain, () => [Rustle(0.12, 2800).At(0, 0.5), Thud(150).At(0.08), .. Run(Zither, 0.08, 0.03, 62, 69)]),
        Effect("饰品上阵", Plain, () => [Bell(2090, 0.3).At(0, 0.7), Bell(2640, 0.55).At(0.08), Rustle(0.14, 1600).At(0, 0.4)]),
        Effect("使用补给品", Plain, () => [Wood(700, 0.06).At(0, 0.7), .. Scatter(3, 0.08, 0.42, 260, Bubble)]),
        Effect("使用秘籍", Plain, () => [.. Scatter(4, 0, 0.36, 3000, hertz => Rustle(0.13, hertz), 0.7), Bell(784, 1.1).At(0.36, 0.7)]),
        Effect("铁匠铺锻造", Loud, () =>
            [Steel(930, 0.5), Thud(130), Steel(950, 0.8).At(0.28), Thud(130).At(0.28), Whoosh(0.6, 6000, 4000, 0.1, 1).At(0.5, 0.25)]),
        Effect("战斗胜利开箱子", Plain, () =>
            [Steel(1700, 0.08).At(0, 0.6), Creak(0.35, 50, 120).At(0.05, 0.7), Wood(250).At(0.4), .. Coins(5, 0.45)]),
    ];

    /// <summary>
    /// The direction of the sweep carries the meaning: picking up a card rises from 1300 to 3400
    /// Hz, cancelling falls from 3000 to 1200. 卡牌焚毁 asks Rustle for 60 snaps a second instead of
    /// the default 500, which is sparse enough to crackle like fire.
    /// </summary>
    static Asset[] Cards() =>
    [
        Effect("发牌", Soft, () => [Whoosh(0.11, 1800, 4200, 0.6, 1.2), Wood(1500, 0.03).At(0.08, 0.4)]),
        Effect("卡牌拾取", Soft, () => [Wood(1300, 0.03).At(0, 0.5), Whoosh(0.13, 1300, 3400, 0.3), Rustle(0.08, 3600).At(0, 0.4)]),
        Effect("卡牌取消", Soft, () => [Whoosh(0.11, 3000, 1200, 0.4).At(0, 0.7), Wood(520, 0.07).At(0.07)]),
        Effect("卡牌放置", Soft, () => [Rustle(0.06, 2400, 2000, 0.1), Thud(210).At(0.005, 0.8)]),
        Effect("卡牌焚毁", Plain, () => [Whoosh(0.6, 220, 800, 0.25, 1), Rustle(0.75, 3000, 60).At(0.04, 0.9)]),
        Effect("赋能", Plain, () => [Whoosh(0.45, 400, 2600, 0.7).At(0, 0.4), .. Run(Zither, 0, 0.055, 57, 62, 64, 69, 74)]),
        Effect("战斗附魔", Plain, () => [Whoosh(0.16, 900, 3800, 0.6).At(0, 0.5), Bell(1175, 0.5).At(0.08), Bell(1760, 0.5).At(0.12, 0.5)]),
    ];

    /// <summary>
    /// Blows open with a rush of air, and the impact starts just before it ends: in 攻击破防 the air
    /// lasts 0.1 seconds and the hit comes at 0.07. 战斗结束 is timed note by note. The zither's fifth
    /// note falls at 4 × 0.09 = 0.36, where the flute enters, and the flute's third at 0.36 + 2 ×
    /// 0.14 = 0.64, where drum and cymbal strike. Changing a step or adding a note means working
    /// out these times again.
    /// </summary>
    static Asset[] Battle() =>
    [
        Effect("开场动作", Loud, () =>
            [Drum(80), Drum(80).At(0.2, 0.8), Whoosh(0.3, 2600, 6500, 0.8, 9).At(0.15, 0.4), Gong(165, 1.8).At(0.45), Drum(70).At(0.45)]),
        Effect("出战", Loud, () => [Drum(150, 0.25).At(0, 0.6), Drum(150, 0.25).At(0.09, 0.7), Drum(78).At(0.2), Cymbal(0.6).At(0.2, 0.5)]),
        Effect("挥击", Plain, () => [Whoosh(0.22, 450, 2600, 0.6, 3)]),
        Effect("受击", Loud, () => [Thud(105), Rustle(0.09, 1100, 3000, 0.05).At(0, 0.9)]),
        Effect("攻击破防", Loud, () =>
        [
            Whoosh(0.1, 900, 3200, 0.8).At(0, 0.6), Drum(92, 0.32).At(0.07),
            Rustle(0.2, 2300, 2500, 0.04).At(0.07), Coin(1500).At(0.07, 0.3),
        ]),
        Effect("防御", Loud, () => [Whoosh(0.09, 800, 2400, 0.8).At(0, 0.4), Steel(1120, 0.55).At(0.06), Thud(190).At(0.06, 0.5)]),
        Effect("格挡", Plain, () => [Steel(720, 0.2), Wood(310).At(0, 0.8)]),
        Effect("倒地", Loud, () =>
            [Rustle(0.25, 900, 1500).At(0, 0.4), Drum(68, 0.4).At(0.14), Thud(90).At(0.32, 0.5), Coin(1250).At(0.4, 0.2)]),
        Effect("获得护盾", Plain, () => [Whoosh(0.2, 300, 1000, 0.7).At(0, 0.5), Steel(440, 0.7).At(0.12)]),
        Effect("回血", Plain, () => [.. Arpeggio(0.08, 659, 784, 1047), Whoosh(0.5, 900, 2400).At(0, 0.15)]),
        Effect("伙伴技能", Loud, () =>
            [Drum(120, 0.3).At(0, 0.6), Whoosh(0.25, 600, 2800).At(0, 0.4), .. Run(Flute, 0.05, 0.07, 76, 81, 84, 88)]),
        Effect("战斗结束", Loud, () =>
        [
            .. Run(Zither, 0, 0.09, 60, 64, 67, 69, 72), .. Run(Flute, 0.36, 0.14, 79, 81, 84),
            Drum(80).At(0.64), Cymbal(1).At(0.64, 0.3),
        ],
            Room.Chamber),
        Effect("战斗失败", Loud, () => [Gong(82, 3), Drum(60), .. Run(Zither, 0.3, 0.3, 64, 62, 60, 57)], Room.Hall),
    ];

    /// <summary>
    /// Names ending in 触发 are louder than the plain ones, Plain or Loud against Soft, and each
    /// keeps a material of its partner so that the two are heard as related: bubbles for 中毒, a bell
    /// for 气盾, steel for 破势. 虚弱 and 强壮 call an instrument directly with slides of opposite sign;
    /// ToArray is needed there because compose must return an array.
    /// </summary>
    static Asset[] Statuses() =>
    [
        Status("通用", Soft, () => [Whoosh(0.18, 600, 1700).At(0, 0.6), Bell(880, 0.4).At(0.07)]),
        Status("中毒", Soft, () => Scatter(5, 0, 0.32, 420, Bubble)),
        Status("流血", Soft, () => [Whoosh(0.12, 4200, 1800, 0.2, 4), Bubble(750).At(0.16, 0.6)]),
        Status("气盾", Soft, () => [Whoosh(0.3, 250, 700, 0.6, 5), Bell(330, 0.7).At(0.12, 0.8)]),
        Status("破势", Soft, () => [Whoosh(0.22, 2800, 6000, 0.8, 10), Steel(2200, 0.35).At(0.17, 0.6)]),
        Status("云体", Soft, () => [Whoosh(0.45, 700, 2200, 0.4, 6), Bell(1568, 0.4).At(0.15, 0.25)]),
        Status("虚弱", Soft, () => Zither(new Tone(50, 0.12, Ornament.Slide, 5), 0).ToArray()),
        Status("强壮", Soft, () => [Drum(120, 0.3), .. Lute(new Tone(62, 0.4, Ornament.Slide, -5), 0)]),
        Status("中毒触发", Plain, () => [.. Scatter(7, 0, 0.3, 300, Bubble), Whoosh(0.5, 5200, 3000, 0.2, 1).At(0, 0.4)]),
        Status("流血触发", Plain, () => [Rustle(0.16, 1400, 2500, 0.08), Thud(95).At(0, 0.8), .. Scatter(2, 0.14, 0.22, 620, Bubble, 0.4)]),
        Status("气盾触发", Loud, () => [Bell(294, 0.8), Thud(110), Whoosh(0.35, 1800, 400, 0.08).At(0, 0.6)]),
        Status("破势触发", Loud, () => [Drum(72, 0.5), Cymbal(0.5).At(0, 0.8), Steel(1650, 0.5).At(0.01, 0.6)]),
        Status("云体触发", Plain, () => [Whoosh(0.18, 2800, 900, 0.3, 3).At(0, 1, -0.5), Whoosh(0.26, 900, 3200, 0.4, 4).At(0.1, 0.7, 0.5)]),
    ];

    /// <summary>
    /// Longer scenes, each with a room to suit it. In 马匹 every stride is three taps within 0.24
    /// seconds and the next begins after 0.38, which leaves a gap between strides. Its base pitch
    /// falls from 520 to 460 Hz; as Scatter also makes its noise from the pitch, the strides differ
    /// in unevenness too. The wooden beats of 寺庙 fall at 0.6, 0.92, 1.24 and 1.56, over a bell of 3
    /// seconds.
    /// </summary>
    static Asset[] Places() =>
    [
        Place("酒馆", Room.Chamber, () =>
        [
            .. Chatter(20, 1.6), .. Scatter(3, 0.1, 1.2, 2200, hertz => Bell(hertz, 0.25), 0.5),
            .. Scatter(7, 0.5, 0.5, 520, Bubble, 0.3),
        ]),
        Place("集市", Room.Close, () => [.. Chatter(34, 1.9), .. Scatter(6, 0.1, 0.6, 330, Thud, 0.45), .. Coins(3, 1.1)]),
        Place("铁匠铺", Room.Chamber, () =>
        [
            Steel(1050, 0.6), Steel(1400, 0.3).At(0.3, 0.35), Steel(1060, 0.7).At(0.62),
            Whoosh(1.2, 200, 500).At(0.4, 0.25), Rustle(1.6, 2800, 30),
        ]),
        Place("树林", Room.Chamber, () =>
            [Rustle(2, 3600, 1500, 0.4).At(0, 0.3), .. Birdsong(0.15, 2700, -0.5), .. Birdsong(0.95, 3500, 0.6)]),
        Place("水边", Room.Close, () =>
        [
            Whoosh(1.2, 400, 1300, 0.4, 0.8).At(0, 1, -0.4),
            Whoosh(1.3, 1100, 500, 0.3, 0.8).At(0.7, 0.8, 0.4), .. Scatter(22, 0.1, 1.6, 800, Bubble, 0.2),
        ]),
        Place("寺庙", Room.Hall, () => [Bell(196, 3), .. Enumerable.Range(0, 4).Select(beat => Wood(470).At(0.6 + beat * 0.32, 0.35, 0.4))]),
        Place("风沙", Room.Close, () =>
        [
            Whoosh(2, 320, 700, 0.4, 7).At(0, 1, -0.4),
            Whoosh(1.7, 950, 520, 0.5, 12).At(0.5, 0.6, 0.4), Rustle(2, 5000, 3000).At(0, 0.2),
        ]),
        Place("厅堂", Room.Hall, () => [.. Scatter(3, 0, 1, 150, Thud, 0.6), Bell(1047, 1.2).At(0.95, 0.4)]),
        Place("开门", Room.Close, () => [Wood(620, 0.07).At(0, 0.7), Creak(0.7, 45, 150).At(0.1), Wood(190, 0.25).At(0.8, 0.8)]),
        Place("马匹", Room.Close, () =>
        [
            .. Enumerable.Range(0, 4).SelectMany(stride => Scatter(3, stride * 0.38, 0.24, 520 - stride * 20, Tap)),
            .. Scatter(4, 0.1, 1.4, 2300, Coin, 0.2),
        ]),
        Place("山洞", Room.Valley, () => [Whoosh(1.6, 130, 190, 0.3, 4).At(0, 0.5), .. Scatter(3, 0.1, 1.3, 1100, Bubble)]),
        Place("军营", Room.Chamber, () =>
        [
            Drum(84), Drum(84).At(0.4, 0.8), Drum(84).At(0.6),
            .. Scatter(6, 0.2, 1.2, 900, hertz => Rustle(0.14, hertz), 0.4), Coin(1300).At(1, 0.3),
        ]),
    ];

    /// <summary>
    /// Fixing the length leaves a function of pitch alone, which is what Scatter takes.
    /// </summary>
    static Layer Tap(double hertz) => Wood(hertz, 0.07);

    /// <summary>
    /// A low and a high group of voices, the higher with half the syllables and starting 0.1
    /// seconds later. Chatter(20, 1.6) gives 20 and 10; the half is rounded down, so a single
    /// syllable would leave the higher group empty.
    /// </summary>
    static Layer[] Chatter(int syllables, double seconds) =>
        [.. Scatter(syllables, 0, seconds, 135, Syllable, 0.35), .. Scatter(syllables / 2, 0.1, seconds, 230, Syllable, 0.25)];

    /// <summary>
    /// Takes hertz, unlike Run. Bells start one step apart but ring for 0.7 seconds, so with a step
    /// of 0.08 they sound together as a chord.
    /// </summary>
    static Layer[] Arpeggio(double step, params double[] bells) => [.. bells.Select((hertz, index) => Bell(hertz, 0.7).At(index * step))];

    /// <summary>
    /// The name becomes part of the path: 中毒 is written to Sound/Buff/Buff_中毒.ogg.
    /// </summary>
    static Asset Status(string name, double loudness, Func<Layer[]> compose) => Effect($"Buff/Buff_{name}", loudness, compose);

    /// <summary>
    /// Places share one loudness, -19, between Soft and Plain.
    /// </summary>
    static Asset Place(string name, Room room, Func<Layer[]> compose) => Effect($"场所_{name}", Soft + 2, compose, room);

    static Asset Effect(string name, double loudness, Func<Layer[]> compose, Room? room = null) => new($"Sound/{name}.ogg", () =>
    {
        room ??= Room.Close;
        var layers = compose();
        // The length is the latest end of any layer plus the room's own time, so that the echo is
        // not cut off. Max throws on an empty array, so compose must return at least one layer.
        // The cast keeps the division fractional.
        double seconds = layers.Max(layer => layer.Start + (double)layer.Samples.Length / Signal.Rate) + room.Seconds;
        // Levelling follows the room so that the echo counts towards the measured loudness.
        return Ogg.Encode(room.Around(Mix.Of(layers, seconds)).Levelled(loudness, Signal.Frames(Stretch)).Trimmed(), loops: false);
    });
}
