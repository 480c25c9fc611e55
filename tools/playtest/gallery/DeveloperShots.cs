/*
 * Starts one game with the developer tools on and pictures two cheat panels before a battle and
 * the third once the battle awaits a move, each panel opened and then closed again by its own Open
 * button.
 */
namespace Sanzhao.Playtest.Gallery;

/// <summary>The three cheat panels.</summary>
sealed class DeveloperShots : IGalleryArea
{
    public string Name => "dev";

    public void Shoot(Studio studio)
    {
        var player = studio.Start(QuietWorld.Content, Game.ForDevelopers(withTools: true));
        player.StartQuietGame();
        ShootPanel(nameof(CheatManagerInMain));
        ShootPanel(nameof(NormalCheat));
        GameManager.Instance.StartBattle(1, null);
        player.WaitUntil(() => player.IsFighting, "the battle");
        player.WaitForMove();
        ShootPanel(nameof(CheatManagerInBattle));

        void ShootPanel(string panel)
        {
            player.Click($"{panel}/Open");
            studio.Shot(panel);
            player.Click($"{panel}/Open");
        }
    }
}
