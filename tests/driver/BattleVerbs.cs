namespace Sanzhao.Driver;

/// <summary>What a player sees and does in a battle, with the pointer alone. Slots count from 0, left to right.</summary>
public static class BattleVerbs
{
    extension(Player player)
    {
        /// <summary>None outside the battle scene.</summary>
        public BattleSceneControl? Battle =>
            Stage.Scene.Name == nameof(SceneName.Battle) ? Stage.Root.FindFirst<BattleSceneControl>() : null;

        public bool IsFighting => player.Battle is { isActive: true };

        public IReadOnlyList<SingleBaseCard> BaseCardsInHand => [.. player.Table.cardChoose.Cards.OfType<SingleBaseCard>()];

        public IReadOnlyList<SingleMijiCard> ManualsInHand => [.. player.Table.cardChoose.Cards.OfType<SingleMijiCard>()];

        public IReadOnlyList<SingleBaseCard?> OwnCards => player.Table.PlayerCardHolder.FilledCards;

        public IReadOnlyList<SingleBaseCard?> EnemyCards => player.Table.EnemyCardHolder.FilledCards;

        BattleSceneUI Table => player.Battle?.battleSceneUi ?? throw player.Stuck("There is no battle.");

        public Node OwnSlot(int slot) => player.Table.PlayerCardHolder.Node.Find($"Slot{slot}/Card");

        public Node EnemySlot(int slot) => player.Table.EnemyCardHolder.Node.Find($"Slot{slot}/Card");

        /// <summary>Waits until the next cards lie ready or the battle is over, and clicks the tutorial away if it shows.</summary>
        public void WaitForMove()
        {
            player.WaitUntil(() => player.Battle is not { SharedInfo.isOver: false } || player.AwaitsMove, "the next cards");
            if (!player.IsFighting || !player.Table.Node.Find("Tutorial").Visible)
                return;
            player.ClickWhenReady("Tutorial/Dismiss");
        }

        public void PlaceCard(SingleBaseCard card, int slot) => player.DragCard(card, player.OwnSlot(slot).CanvasBounds.Centre);

        /// <summary>Fills the empty slots with the first cards of the hand.</summary>
        public void FillRow()
        {
            for (int slot = 0; slot < CardHolderInBattle.SlotCount; slot++)
            {
                if (player.OwnCards[slot] is null)
                    player.PlaceCard(player.BaseCardsInHand[0], slot);
            }
        }

        public void DropManual(string id, int slot, bool onEnemy = false) => player.DropManual(player.Manual(id), slot, onEnemy);

        public void DropManual(SingleMijiCard card, int slot, bool onEnemy = false) =>
            player.DragCard(card, (onEnemy ? player.EnemySlot(slot) : player.OwnSlot(slot)).CanvasBounds.Centre);

        public SingleMijiCard Manual(string id) =>
            player.ManualsInHand.FirstOrDefault(card => card.CardInfo.ID == id) ?? throw player.Stuck($"{id} is not in the hand.");

        /// <summary>Takes a card of the hand or of the hero's row and keeps the button down.</summary>
        public void PickUp(SingleCard card)
        {
            player.WaitUntil(() => player.Table.cardChoose.IsSettled, "the hand to settle");
            player.Hover(card.Node.Parent!);
            player.PressDown();
        }

        public void DragCard(SingleCard card, Vector2 to)
        {
            player.PickUp(card);
            player.MoveTo(to);
            player.Release();
        }

        /// <summary>Presses the attack button and waits for the manuals or, after them, for the next turn or the end.</summary>
        public void Attack()
        {
            player.ClickWhenReady("Board/Attack");
            player.WaitForMove();
        }

        /// <summary>Plays one turn with the first cards of the hand and no manual.</summary>
        public void PlayPlainTurn()
        {
            player.FillRow();
            player.Attack();
            if (player.IsFighting)
                player.Attack();
        }

        /// <param name="button">0 or 1.</param>
        public void CastFellowSkill(int button) => player.Click($"FellowSkills/Fellow{button}");

        /// <summary>After the last blow: true when the reward box comes. A fallen enemy is no proof, for both sides can fall.</summary>
        public bool WaitForVerdict()
        {
            player.WaitUntil(() => HasWon() || player.Battle is null || GameManager.Instance.GameMode == GameMode.Over, "the outcome");
            return HasWon();

            bool HasWon() => player.CanClick("RewardPanel/Box");
        }

        /// <summary>Opens the reward box and waits until every reward is listed.</summary>
        public void OpenRewardBox()
        {
            player.ClickWhenReady("RewardPanel/Box");
            player.WaitUntil(() => player.CanClick("RewardPanel/Close"), "the rewards");
        }

        /// <summary>Opens the reward box unless it is open, closes the summary and waits for the map.</summary>
        public void CloseSummary()
        {
            if (!player.CanClick("RewardPanel/Close"))
                player.OpenRewardBox();
            player.Click("RewardPanel/Close");
            player.WaitUntil(() => player.Battle is null, "the map");
        }

        bool AwaitsMove =>
            player.Battle?.SharedInfo.currentPace is BattlePace.BaseCard or BattlePace.Miji && player.Table.cardChoose.IsSettled;
    }
}
