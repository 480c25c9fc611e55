/*
 * Pictures the management windows for a hero with nothing and then for one who owns nearly
 * everything, with some places, the battle menu and the title's windows besides. Shoot sets the
 * two fields that the other methods work through and runs them in a fixed order in one game.
 * Enrich is the turning point: the windows toured before it should look bare, and those after it
 * need the items, manuals, recipes and fellows that it gives. ShootSystem comes last, as it leaves
 * the game for the title.
 */
namespace Sanzhao.Playtest.Gallery;

/// <summary>Every management window and tab, first for a hero who has nothing and then for one who has everything.</summary>
sealed class WindowShots : IGalleryArea
{
    Studio studio = null!;
    Player player = null!;

    public string Name => "windows";

    static string WordiestManual => Wordiest(DataBaseAccess.AllMiji.Values);

    public void Shoot(Studio studio)
    {
        (this.studio, player) = (studio, studio.Start(QuietWorld.Content));
        player.StartQuietGame();
        Tour("empty", WindowType.背包, "药材", "秘籍");
        Tour("empty", WindowType.人物, "属性", "武学", "伙伴");
        Tour("empty", WindowType.制作, "依方制作", "自由搭配");
        Tour("empty", WindowType.系统, "存档", "读档", "设置", "图鉴", "退出");
        player.Open(WindowType.修习);
        Shot("empty-修习", warning: "修为不足");
        player.CloseWindow();
        ShootPlaces();
        Enrich();
        ShootBag();
        ShootCharacter();
        ShootPractise();
        ShootCrafting();
        ShootSystem();
    }

    /// <summary>
    /// Manuals are measured by the rules text that the windows build for them, other items by their
    /// description. The sequence must not be empty, since MaxBy then gives null and reading the ID
    /// throws.
    /// </summary>
    static string Wordiest<T>(IEnumerable<T> items) where T : ItemBase =>
        items.MaxBy(item => item is CardInfo manual ? WindowParts.RulesOf(manual).Length : item.description.Length)!.ID;

    /// <param name="warning">A line such as the screen can show, given once it has settled, to see where the line is put.</param>
    void Shot(string name, float pause = 1.1f, string? warning = null)
    {
        player.Wait(pause);
        if (warning is not null)
        {
            WarningMsgManager.Instance.ShowMsg(warning, WarningColor.Red);
            player.Wait(0.1f);
        }
        studio.Shot(name);
    }

    void Tour(string prefix, WindowType window, params string[] tabs)
    {
        player.Open(window);
        foreach (string tab in tabs)
        {
            player.ChooseTab(tab);
            Shot($"{prefix}-{window}-{tab}", warning: "金钱不足");
        }
        player.CloseWindow();
    }

    void Enrich()
    {
        // Manuals already learned are left out. Supplies come in varied amounts from 1 to 23:
        // index 4 gives 28 % 23 + 1 = 6. Anything else comes once.
        foreach (var (index, item) in DataBaseAccess.AllItems.Values.ExceptBy(Data.learnedMiji.Keys, item => item.ID).Index())
            Data.GetItem(item.ID, item is SupplyInfo ? 1 + index * 7 % 23 : 1, false);
        Data.acquiredRecipe.AddRange(DataBaseAccess.AllSupply.Keys.Where(id => DataBaseAccess.AllSupply[id].craftingMat.Count > 0));
        // Every fifth manual, at index 2, 7, 12 and so on, is left unlearned, so that both states
        // show. The wordiest is appended because later pictures look it up among the learned ones,
        // even if its index would leave it out.
        foreach (string manual in DataBaseAccess.AllMiji.Keys.Where((_, index) => index % 5 != 2).Append(WordiestManual))
            Data.LearnMiji(manual, 2);
        // Takes one fewer than the limit and passes over the wordiest manual, which is pictured
        // later as one that is not equipped.
        Data.equippedMiji.AddRange(Data.learnedMiji.Keys.Except([WordiestManual]).Take(StaticData.maxEquippedSkill - 1));
        foreach (int fellow in DataBaseAccess.AllFellows.Keys)
            Data.fellowStates[fellow] = new FellowStateInfo(fellow) { inTeam = true, affinity = 50, rewardItemHint = fellow % 2 == 0 };
        (Data.currentSP, Data.Money, Data.currentDay, Data.MaxTili) = (1200, 12345, 188, 1024);
        Data.ToFullStat();
        // Lets any messages raised by these gifts run out before the next picture.
        player.Wait(StaticData.warningMsgDuration);
    }

    void ShootPlaces()
    {
        Data.Money = 260;
        player.UseFunctionOf(WindowType.铁匠铺);
        player.Forge(attack: true, highest: true);
        player.Wait(1);
        // The money falls from what the first forging left to 10, so the second is tried by a hero
        // who is nearly broke.
        Data.Money = 10;
        player.Forge(attack: false, highest: true);
        Shot("forge", 0.3f);
        player.CloseWindow();
        player.UseFunctionOf(WindowType.武馆);
        Shot("hall-offer", warning: "金钱不足");
        player.Click("SkillArea/Slot1");
        Shot("hall-chosen");
        player.Train();
        player.Click("PickedMijiPack/FunctionBtn");
        Shot("hall-training", 0.5f);
        player.CloseWindow();
        player.UseFunctionOf(WindowType.寒潭);
        // The pool's first manual is learned beforehand, so that the training meets one that the
        // hero already has.
        Data.LearnMiji(FunctionScript.GetMijiBase(TrainWindowType.寒潭)[0], 1);
        player.Train();
        Shot("pool-learned", warning: WindowParts.NoActionLeft);
        player.CloseWindow();
    }

    void ShootBag()
    {
        player.Open(WindowType.背包);
        foreach (var kind in DataBaseAccess.AllItems.Values.Where(item => item is not AccInfo).GroupBy(item => item.type))
        {
            // The tab is found by the number of the item type, so type 2 clicks Tab2; the tags
            // must keep the order of the enum.
            player.Click($"Page/Tags/Tab{(int)kind.Key}");
            player.Click(player.LookUp("ItemPack", Wordiest(kind)));
            Shot($"bag-{kind.Key}", warning: "饥饿值不足,以减少气血值代替");
        }
        player.Click("Quality");
        Shot("bag-filter");
        player.ClickText("紫色品质");
        player.CloseWindow();
    }

    void ShootCharacter()
    {
        player.Open(WindowType.人物);
        player.Wear(DataBaseAccess.AllAccessories.Values.MaxBy(accessory => accessory.boostMaxAtk)!.ID, AccPos.乾);
        // The accessory put on has the greatest boostMaxAtk and this one has none, so the window
        // shows one piece worn and a different one chosen.
        player.Click(player.LookUp("AccContainer", Wordiest(DataBaseAccess.AllAccessories.Values.Where(item => item.boostMaxAtk == 0))));
        Shot("hero", warning: "该位置已有饰品");
        player.Click("AtkTitle/MaxValue");
        // The tip is pictured while the button is held down, and so the release has to wait until
        // after the picture.
        player.PressDown();
        Shot("hero-tip");
        player.Release();
        player.ChooseTab("武学");
        player.Click(player.LookUp("Collections", WordiestManual));
        Shot("manuals", warning: "上阵秘籍已满");
        player.ToggleFellow(CharName.连城惊梦);
        player.ToggleFellow(CharName.冲夷);
        player.ChooseFellow((CharName)DataBaseAccess.AllFellows.Values.MaxBy(fellow => fellow.skillDes.Length)!.npcID);
        Shot("fellows", 2, "你与伙伴有新的互动了");
        player.CloseWindow();
    }

    void ShootPractise()
    {
        player.Open(WindowType.修习);
        player.Click("SkillPack/Slot4");
        Shot("practise", warning: "修为不足");
        player.Click(player.LookUp("SkillPack", WordiestManual));
        player.Wait(1);
        player.Click("TrainBtn");
        Shot("practising", 0.5f);
        player.CloseWindow();
    }

    void ShootCrafting()
    {
        player.Open(WindowType.制作);
        // A dish that fills every material slot shows the recipe at its widest. First throws if
        // the content has no such dish.
        var dish = DataBaseAccess.AllFood.Values.First(food => food.craftingMat.Count == ItemPack_CraftSytem.MaterialSlots);
        player.Click(player.LookUp("List", dish.ID));
        // Raises the amount until the materials no longer cover it; the craft button going dead is
        // what ends the loop.
        while (player.CanClick("CraftingButton"))
            player.Click("AddBtn");
        Shot("recipe", warning: "材料不足");
        // The materials of a known medicine are combined by hand for a brew that succeeds. The
        // last three foods owned are then thrown together for the spoiled one.
        player.Combine([.. DataBaseAccess.AllMedis.Values.First(medicine => medicine.craftingMat.Count > 1).craftingMat]);
        Shot("brewed", 0.6f);
        player.Combine([.. Data.ownedFood.Keys.TakeLast(3)]);
        Shot("spoiled", 0.4f);
        player.CloseWindow();
        player.Wait(StaticData.warningMsgDuration);
    }

    void ShootSystem()
    {
        GameManager.Instance.AutoSave();
        // A lone brace is not valid JSON, so this save cannot be read. It is written before the
        // window opens, to be listed beside the good ones.
        Stage.UserFolder.TryWrite(SaveLoadManager.FileOf(3), "{", out _);
        player.Open(WindowType.系统);
        player.Save(1);
        Shot("saves", warning: "存档失败,请检查存档目录");
        player.ChooseTab("图鉴");
        player.Click("CollectionPack/Tags/Tab2");
        player.Click(player.LookUp("ItemPack", WordiestManual));
        Shot("collection", warning: "删除失败,请检查存档目录");
        player.CloseWindow();
        GameManager.Instance.StartBattle(1, null);
        player.WaitUntil(() => player.IsFighting, "the battle");
        player.WaitForMove();
        player.Click("SystemBtn");
        Shot("battle-menu", warning: "策略点不足");
        player.QuitToTitle();
        // The entries are still moving when the title comes back, so the click on Continue waits
        // until StartGame can be clicked.
        player.WaitUntil(() => player.CanClick("StartGame"), "the title's entries to come to rest");
        player.Click("Continue");
        Shot("title-load", 2, "读档失败");
        player.Click("Close");
        player.Click("System");
        Shot("title-settings");
    }
}
