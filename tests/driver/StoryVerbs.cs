namespace Sanzhao.Driver;

/// <summary>Going to places, chatting and sitting through scenes.</summary>
public static class StoryVerbs
{
    extension(Player player)
    {
        /// <summary>The line in the dialogue box; none while the box is closed.</summary>
        public string? Line => player.TryFind("TalkMask/ContentText") is Label line ? line.PlainText : null;

        public bool HasToChoose => player.TryFind("ChoosePanelPack") is not null;

        public int Choices => Enumerable.Range(0, 3).Count(answer => player.TryFind($"ChoosePanelPack/Choice{answer}") is not null);

        public List<WindowType> MainMarkers => [.. Stage.Root.FindFirst<BaseScene>()?.ShownPlotHint.Keys ?? []];

        public List<WindowType> SideMarkers => [.. Stage.Root.FindFirst<BaseScene>()?.ShownPlotHint_Side.Keys ?? []];

        /// <summary>Whether a place or a function is on offer, and not greyed out.</summary>
        public bool CanOpen(WindowType type) =>
            Data.UnlockedButtons.Contains(type) && !Data.DeactiveButtons.Contains(type);

        /// <summary>Presses a place on the map, which opens its window or begins a scene.</summary>
        public void Visit(WindowType place) => player.ClickWhenReady($"Places/{place}");

        /// <summary>Opens a place and then its function, through the resident where there is one.</summary>
        public void UseFunctionOf(WindowType place)
        {
            if (!player.TryUseFunctionOf(place))
                throw player.Stuck($"{place} did not open.");
        }

        /// <summary>False when a scene began instead.</summary>
        public bool TryUseFunctionOf(WindowType place)
        {
            player.Visit(place);
            if (GameManager.Instance.GameMode != GameMode.Window)
                return false;
            player.Click(GameManager.Instance.nPCsManager.intrinsicNpcs.ContainsKey(place) ? "NPCs/NPC0" : "FunctionBtn");
            if (player.CanClick("ButtonPack/FunctionBtn"))
                player.Click("ButtonPack/FunctionBtn");
            return true;
        }

        /// <summary>Goes to the place, the sub-location or the person that a story is waiting for.</summary>
        public void GoToMarker(WindowType marked, FlowProgress progress)
        {
            var person = StoryFlowSystem.CurrentNode(progress)!.triggerCondition!.startingNPC;
            player.Visit(Enum.Parse<WindowType>($"{marked}".Split('_')[0]));
            if (player.TryFind("ButtonContainer") is not null)
                player.ClickText(LocationManager.Of(marked).locationName);
            if (person != TriggerCondition.Anybody && player.TryFind("LeftPack") is not null)
                player.Chat(person, progress.flowName);
        }

        public void TravelTo(Map map)
        {
            player.UseFunctionOf(WindowType.驿站);
            player.Click(player.Find("ButtonContainer").Children[Data.UnlockedMap.IndexOf(map)]);
            player.Click("SetOutBtn");
        }

        public void ChoosePerson(CharName person) =>
            player.Click(player.Labels.Last(label => label.Name == "CharName" && label.Text == $"{person}").Parent!);

        /// <summary>Speaks to somebody at the open place about a story.</summary>
        public void Chat(CharName person, FlowName flow)
        {
            player.ChoosePerson(person);
            player.Click(player.Labels.Last(label => label.Parent?.Parent?.Name == "TaskList" && label.Text == flow.SeriesName()));
            player.Click("ChatBtn");
        }

        public void Choose(int answer) => player.ClickWhenReady($"ChoosePanelPack/Choice{answer}");

        /// <summary>Skips talks and waits out pictures and fades, until the story rests, asks something or has begun a battle.</summary>
        public void SitThroughScene()
        {
            int calmFrames = 0;
            player.WaitUntil(() =>
            {
                if (player.Line is not null && !player.HasToChoose)
                    player.Press(Key.P);
                bool asks = player.HasToChoose || ConfirmWarningPanel.Instance.IsOpen;
                bool plays = BlackScreenCtrl.IsCovering || player.TryFind("PlotTalk") is not null
                    || GameManager.Instance.GameMode == GameMode.Anim;
                // The story has its turn a moment after a map has been revealed.
                calmFrames = plays ? 0 : calmFrames + 1;
                return asks || calmFrames * player.Host.FrameSeconds > 0.6f
                    || StaticData.MapOfScene.Keys.All(map => $"{map}" != Stage.Scene.Name);
            }, "the scene to end", patience: 120);
        }
    }
}
