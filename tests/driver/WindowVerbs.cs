namespace Sanzhao.Driver;

/// <summary>
/// The management windows. Each verb works in its window, which <c>Open</c> or <c>UseFunctionOf</c> has opened, and leaves it open.
/// </summary>
public static class WindowVerbs
{
    /// <summary>Long enough for any window to unroll and any list to fade in.</summary>
    const float Settling = 1.1f;

    extension(Player player)
    {
        /// <summary>Opens the bag, the character sheet, crafting or practise by its hot key, or the system menu by Escape.</summary>
        public void Open(WindowType window)
        {
            player.Press(window == WindowType.系统 ? Key.Escape : InputManager.allWindowHotKeys_Reverse[window]);
            player.Find($"{window}Window");
            player.Wait(Settling);
        }

        public void CloseWindow()
        {
            player.WaitUntil(() => player.CanClick("Close"), "the close button");
            player.Press(Key.Escape);
        }

        /// <summary>Presses the topmost tab or button with exactly this caption, and waits for what it brings up.</summary>
        public void ChooseTab(string caption)
        {
            player.ClickText(caption);
            player.Wait(0.1f);
        }

        /// <summary>The slot or row of a list that shows an item's name, found by turning the pages.</summary>
        public Node LookUp(string list, string itemId)
        {
            string name = DataBaseAccess.AllItems[itemId].Name;
            Node? Shown() => player.Labels.FirstOrDefault(label => label.Text == name && label.IsWithin(player.Find(list)));
            foreach (string arrow in new[] { "Pager/LeftButton", "Pager/RightButton" })
            {
                for (player.Wait(0.1f); Shown() is null && player.CanClick(arrow); player.Wait(0.1f))
                    player.Click(arrow);
            }
            var slot = Shown() ?? throw player.Stuck($"{name} is not in {list}.");
            while (slot.Parent!.Name != list)
                slot = slot.Parent;
            return slot;
        }

        /// <summary>In the bag: eats, takes, learns or opens one.</summary>
        public void UseItem(string itemId)
        {
            player.Click($"Page/Tags/Tab{(int)DataBaseAccess.AllItems[itemId].type}");
            player.Click(player.LookUp("ItemPack", itemId));
            player.Click("UseItem");
        }

        /// <summary>From the map: does every lesson but the last, which is to sleep, each when the tutorial asks for it.</summary>
        public void FollowTutorial()
        {
            player.WaitForText("神秘老者的包裹");
            player.Open(WindowType.背包);
            foreach (var (item, nextLesson) in new[] { ("Special0", "回复饱腹"), ("Food13", "回复气血"), ("Medi13", "学习"), ("Miji0", "上阵明月剑法") })
            {
                player.UseItem(item);
                player.WaitForText(nextLesson);
            }
            player.CloseWindow();
            player.Open(WindowType.人物);
            player.EquipManual("Miji0");
            player.WaitForText("休息一晚");
            player.CloseWindow();
        }

        public void EquipManual(string manualId) => player.ActOn("Tab1", "Collections", manualId, "上阵");

        public void UnequipManual(string manualId) => player.ActOn("Tab1", "SkillList", manualId, "下阵");

        public void Wear(string accessoryId, AccPos place) => player.ActOn("Tab0", "AccContainer", accessoryId, $"装备 {place}位");

        /// <summary>In the character window: shows a companion's details, and gives the card with its "InTeamBtn".</summary>
        public Node ChooseFellow(CharName fellow)
        {
            player.Click("LeftPack/Tabs/Tab2");
            string name = FellowStateInfo.NameOf((int)fellow);
            Node? Card() => player.Labels.FirstOrDefault(label => label.Text == name && label.Name == "Name")?.Parent;
            while (Card() is null && player.CanClick("Pager/LeftButton"))
                player.Click("Pager/LeftButton");
            while (Card() is null)
                player.Click("Pager/RightButton");
            player.Click(Card()!.Find("HP"));
            return Card()!;
        }

        /// <summary>Takes a companion into battle, or out of it.</summary>
        public void ToggleFellow(CharName fellow) => player.Click(player.ChooseFellow(fellow).Find("InTeamBtn"));

        public void Forge(bool attack, bool highest) =>
            player.Click($"{(attack ? "AtkPack" : "DefPack")}/{(highest ? "UpLimitText" : "DownLimitText")}/ForgeBtn");

        /// <summary>In a hall: picks one of its two manuals unless one is picked already, and trains once.</summary>
        public void Train(int offer = 0)
        {
            if (player.TryFind("PickMijiPack") is not null)
            {
                player.Click($"SkillArea/Slot{offer}");
                player.Click("ConfirmBtn");
            }
            player.Click("PickedMijiPack/FunctionBtn");
            player.Wait(StaticData.TrainDuration + 0.1f);
        }

        public void Practise(string manualId)
        {
            player.Click(player.LookUp("SkillPack", manualId));
            player.Click("TrainBtn");
            player.Wait(Settling);
        }

        /// <summary>In the crafting window, by a known recipe.</summary>
        public void Craft(string itemId, int count = 1)
        {
            player.Click("Page/Tags/Tab0");
            player.Click(player.SupplyInList(itemId));
            for (int more = 1; more < count; more++)
                player.Click("AddBtn");
            player.Click("CraftingButton");
        }

        /// <summary>In the crafting window, by trying things together.</summary>
        public void Combine(params string[] itemIds)
        {
            player.Click("Page/Tags/Tab0");
            player.Click("Page/Tags/Tab1");
            foreach (string id in itemIds)
                player.Click(player.SupplyInList(id));
            player.Click("CraftingButton");
        }

        /// <summary>In the system menu; an occupied slot is overwritten.</summary>
        public void Save(int slot)
        {
            player.Click("Main/Tags/Tab0");
            player.PressSlot(slot);
        }

        /// <summary>In the system menu, or from the title's entries. Returns once the saved map has loaded.</summary>
        public void Load(int slot)
        {
            bool isOnTitle = Stage.Scene.Name == nameof(SceneName.Start);
            player.WaitUntil(() => !isOnTitle || player.CanClick("StartGame"), "the title's entries to come to rest");
            player.Click(isOnTitle ? "Continue" : "Main/Tags/Tab1");
            player.LoadSceneBy(() => player.PressSlot(slot));
        }

        /// <summary>In the system menu.</summary>
        public void QuitToTitle()
        {
            player.Click("Main/Tags/Tab4");
            player.Click("ExitToMenu");
            player.Click("ConfirmButton");
            player.WaitUntil(() => Stage.Scene.Name == nameof(SceneName.Start), "the title");
        }

        void PressSlot(int slot)
        {
            player.ClickWhenReady($"SavePack/Slot{slot}/Face");
            if (player.CanClick("ConfirmButton"))
                player.Click("ConfirmButton");
        }

        void ActOn(string tab, string list, string itemId, string action)
        {
            player.Click($"LeftPack/Tabs/{tab}");
            player.Click(player.LookUp(list, itemId));
            player.Click(player.Labels.LastOrDefault(label => label.PlainText == action && label.Parent!.Name == "Action")
                ?? throw player.Stuck($"{action} is not offered."));
        }

        Node SupplyInList(string itemId)
        {
            player.Click($"Tabs/Tab{(DataBaseAccess.AllItems[itemId].type == ItemType.Food ? 0 : 1)}");
            return player.LookUp("List", itemId);
        }
    }
}
