namespace Baseball.Content.Figures;

/// <summary>How much flesh there is on the bones, as factors of an athlete's.</summary>
sealed record Physique(float Chest = 1, float Waist = 1, float Hips = 1, float Limbs = 1, float Jaw = 1)
{
    public static Physique Athlete { get; } = new();
    public static Physique Stout { get; } = new(Chest: 1.14f, Waist: 1.52f, Hips: 1.25f, Limbs: 1.12f, Jaw: 1.16f);
    public static Physique Slender { get; } = new(Chest: 0.92f, Waist: 0.8f, Hips: 0.98f, Limbs: 0.86f, Jaw: 0.9f);
    public static Physique Burly { get; } = new(Chest: 1.3f, Waist: 1.16f, Hips: 1.12f, Limbs: 1.3f, Jaw: 1.1f);

    /// <summary>The factor for the trunk at a height.</summary>
    public float GirthAt(float y) => y > Joints.Spine.Y + 0.1f
        ? float.Lerp(float.Lerp(Waist, Chest, Ease.InOut((y - 2.95f) / 0.6f)), 1, Ease.InOut((y - 3.7f) / 0.3f))
        : float.Lerp(Hips, Waist, Ease.InOut((y - 2.35f) / 0.5f));
}
