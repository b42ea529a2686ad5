/*
 * Finds the spawn manager under the managers root, even on an inactive object, and passes it to
 * the station builder with the kitchen, HUD and equipment roots.
 */
namespace ZombieShawarma.Game;

public static partial class GamePlayScene
{
    /// <summary>The kitchen's stations; see <see cref="StationBuilder"/>.</summary>
    static partial void BuildStations(GamePlayRoots roots)
    {
        var spawner = roots.Managers.GetComponentInChildren<Spawn_Manager>(includeInactive: true);
        StationBuilder.Build(roots.Kitchen, roots.Hud, roots.Equipment, spawner);
    }
}
