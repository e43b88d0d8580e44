namespace Baseball.Content.Clips;

/// <summary>The poses that most motions start from and come back to.</summary>
static class Stances
{
    public static readonly Pose Standing = default(Pose).Hips(0, 2.47f, 0).Chest(2).Feet(0.44f).Hands(0.9f, -1.5f, 0.2f)
        .Elbows(-0.3f, 0, -0.4f);

    /// <summary>Low and wide, with the glove open to the batter.</summary>
    public static readonly Pose Ready = Standing.Hips(0, 2.1f, -0.28f).Pelvis(24).Chest(30).Head(2).Feet(0.78f, splay: 16)
        .HandsAt(0.72f, 2.2f, 1.05f).Elbows(0, 0, 0).Glove(0.4f, 0.4f, 1);

    public static readonly Pose HandsOnKnees = Standing.Hips(0, 2.12f, -0.42f).Pelvis(38).Chest(50).Head(4).Feet(0.78f, splay: 16)
        .HandsAt(0.72f, 1.85f, 0.42f).Elbows(0.4f, 0, 0);

    public static readonly Pose HandsOnHips = Standing.Hands(0.8f, -0.85f, 0.05f).Elbows(1.5f, 0.6f, -0.3f).Chest(-3);

    /// <summary>The ball in the glove and the hand on the ball, in front of the chest.</summary>
    public static readonly Pose Gathered = Standing.Hips(0, 2.38f, -0.05f).Pelvis(6).Chest(8).Feet(0.6f).Left(0.4f, -0.72f, 0.78f)
        .Right(0.2f, -0.68f, 0.75f).Elbows(0, 0, 0).Glove(1, 0.2f, -0.2f);

    public static readonly Pose Crouch = Standing.Hips(0, 1.2f, -0.42f).Pelvis(20).Chest(17)
        .Feet(0.72f, -0.1f, splay: 30, heel: 22).LeftAt(-0.3f, 2.5f, 1.15f).Glove(0, 0, 1).RightAt(0.85f, 1.35f, 0.25f)
        .Elbows(0, 0, 0);
}
