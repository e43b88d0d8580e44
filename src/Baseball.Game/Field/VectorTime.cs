namespace Baseball.Game.Field;

/// <summary>Where and when a batted ball comes down, and where a fielder can take it out of the air.</summary>
/// <param name="mVec">The landing point, on the ground.</param>
/// <param name="mOutVec">Where a falling fly ball passes the catch height; the landing point of a ball that stays below.</param>
/// <param name="mTime">Seconds until the ball lands.</param>
/// <param name="mOutTime">Seconds until the ball reaches <paramref name="mOutVec"/>.</param>
/// <param name="mFlyBall">The ball rises above the catch height, or is already falling.</param>
public sealed record VectorTime(Vector3 mVec, Vector3 mOutVec, float mTime, float mOutTime, bool mFlyBall);
