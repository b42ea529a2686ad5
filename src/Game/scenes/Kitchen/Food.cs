namespace ZombieShawarma.Game;

public static partial class GamePlayScene
{
    // The assembly table (with its stack) before the grill: the grill takes the table's rolls.
    static partial void BuildFood(GamePlayRoots roots)
    {
        AssemblyTableArea.Build(roots);
        GrillBuilder.Build(roots);
    }
}
