/*
 * Follows one game from the title through the chapter card and the clouds to the map, then calls
 * defeat and victory directly, with waits that catch each animation at the wanted moment.
 */
namespace Sanzhao.Playtest.Gallery;

/// <summary>The way in and the ways out: title, chapter card, reveal, defeat and ending.</summary>
sealed class TitleShots : IGalleryArea
{
    public string Name => "title";

    public void Shoot(Studio studio)
    {
        var player = studio.Start(QuietWorld.Content);
        player.Wait(0.6f);
        studio.Shot("spreading");
        player.Wait(3);
        player.Hover("StartGame");
        studio.Shot("menu");
        player.Click("StartGame");
        player.Wait(0.15f);
        studio.Shot("pressed");
        player.Wait(4);
        studio.Shot("chapter");
        // The clouds are waited for by name, as their start depends on how long the chapter card
        // stays.
        player.WaitUntil(() => player.TryFind("CloudAnim") is not null, "the clouds");
        player.Wait(0.5f);
        studio.Shot("clouds");
        player.WaitForMap();
        GameManager.Instance.GameLose(true);
        player.Wait(4);
        studio.Shot("defeat");
        GameManager.Instance.GameWin();
        player.Wait(7);
        studio.Shot("ending");
    }
}
