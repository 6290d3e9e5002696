namespace Brackenmoor.Game.Opponents;

/// <summary>Gives a part one of several looks, drawn when it is made, so that a crowd of the same thing varies.</summary>
public sealed class RandomMaterials : Component
{
    public required IReadOnlyList<Material> AllMat { get; init; }
    public required MeshRenderer MyPart { get; init; }

    protected override void OnCreated()
    {
        if (AllMat.Count > 0)
            MyPart.Material = AllMat[Utils.nbRandom(AllMat.Count)];
    }
}
