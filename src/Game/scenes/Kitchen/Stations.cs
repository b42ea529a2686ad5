namespace ZombieShawarma.Game;

public static partial class GamePlayScene
{
    /// <summary>The kitchen's stations; see <see cref="StationsBuilder"/>.</summary>
    static partial void BuildStations(GamePlayRoots roots)
    {
        var spawner = roots.Managers.GetComponentInChildren<Spawn_Manager>(includeInactive: true);
        StationsBuilder.Build(roots.Kitchen, roots.Hud, roots.Equipment, spawner);
    }
}
