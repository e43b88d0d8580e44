namespace Baseball.Content.Figures;

/// <summary>Puts a figure into the uniform of whichever team's hat it has been given.</summary>
sealed class MatchingShirt(MeshRenderer body, MeshRenderer hat) : Component
{
    Texture? worn = hat.Materials[0].Texture;

    protected override void OnLateFrame()
    {
        if (hat.Materials[0].Texture != worn) body.OwnMaterial(1).Texture = worn = hat.Materials[0].Texture;
    }
}
