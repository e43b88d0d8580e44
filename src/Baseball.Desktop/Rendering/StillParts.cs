using Baseball.Platform.Graphics;
using Texture = Baseball.Platform.Graphics.Texture;

namespace Baseball.Desktop.Rendering;

/// <summary>What a backdrop's pixels hang on besides its parts: the eye, the picture's size, the light and the quality.</summary>
/// <param name="Shadows">What the park's shadow map was last drawn for.</param>
readonly record struct Outlook(
    Matrix4x4 WorldToClip, Vector2 Size, QualityProfile Quality, Daylight Light, Vector3 ToSun, int Shadows)
{
    public static Outlook Of(in View view, Vector2 size, int shadows) =>
        new(view.WorldToClip, size, view.Quality, view.Light, view.Light.Node.Forward, shadows);
}

/// <summary>Everything that decides how a mesh part is drawn: where its pixels lie, and their colours.</summary>
readonly record struct Look(Matrix4x4 World, Mesh Mesh, int Version, Material Material, Color Color, Texture? Texture, Vector2 Offset)
{
    public static Look Of(in QueuedPart entry)
    {
        var material = entry.Material;
        return new(
            entry.Placed.World, entry.Placed.Mesh, entry.Placed.Mesh.Version, material, material.Color, material.Texture,
            material.TextureOffset);
    }

    /// <summary>The same pixels at the same depths, whatever their colours.</summary>
    public bool CoversAlike(in Look other) => World == other.World && Mesh == other.Mesh && Version == other.Version;
}

/// <summary>What the backdrop does this frame.</summary>
enum BackdropUse
{
    /// <summary>There is none: everything is drawn as it comes.</summary>
    None,

    /// <summary>The backdrop drawn before is copied in, and only what moves is drawn.</summary>
    Keep,

    /// <summary>The still parts are drawn into the backdrop first, which is then copied in.</summary>
    Redraw,
}

/// <summary>
/// Tells which of the mesh parts in view have stood still, so that the backdrop holds them, and when the backdrop no longer
/// shows what is there. Only what has kept its look since it settled goes in: a board that rolls its adverts now and then
/// or a ball that lies still between throws is drawn anew every frame, or each change would cost a frame of the full price.
/// </summary>
sealed class StillParts
{
    /// <summary>A part that changes in its first second is still being placed; one that changes after that moves.</summary>
    public const int SettlingFrames = 60;

    /// <summary>The eye must rest this long before the backdrop is drawn: drawing it costs a little more than a frame.</summary>
    public const int RestingFrames = 3;

    /// <summary>
    /// Copying the backdrop in costs the software renderer about what this many triangles do, so a smaller one is not
    /// worth keeping.
    /// </summary>
    public const int LeastTriangles = 2000;

    /// <summary>A backdrop is drawn again to take in new still parts once they reach this share of what it holds.</summary>
    const float GrowthShare = 0.25f;

    /// <summary>Parts not seen for this long are forgotten.</summary>
    const int ForgottenFrames = 600;

    sealed class Track(Look look, long frame)
    {
        public Look Look = look;
        public readonly long FirstSeen = frame;
        public long LastChanged = frame, LastSeen = frame;
        public bool Moves;
    }

    readonly Dictionary<(MeshRenderer, int), Track> tracks = [];
    readonly Dictionary<(MeshRenderer, int), Look> held = [];
    int heldTriangles;
    Outlook heldOutlook, lastOutlook;
    int restingFrames;
    long frame;

    /// <summary>The number of parts that the backdrop holds.</summary>
    public int Count => held.Count;

    /// <summary>Marks the parts that the backdrop holds this frame, and says whether it is to be drawn anew first.</summary>
    public BackdropUse Settle(in Outlook outlook, Span<QueuedPart> parts)
    {
        frame++;
        restingFrames = outlook == lastOutlook ? Math.Min(restingFrames + 1, RestingFrames) : 0;
        lastOutlook = outlook;
        foreach (ref readonly var entry in parts)
            if (CanBeStill(entry)) Watch(entry);
        if (frame % ForgottenFrames == 0) Forget();
        if (held.Count > 0 && !StillShows(outlook)) Release();

        var use = held.Count > 0 ? BackdropUse.Keep : BackdropUse.None;
        if (restingFrames >= RestingFrames && (use == BackdropUse.None || HasGrown(parts)))
            use = Gather(outlook, parts) ? BackdropUse.Redraw : BackdropUse.None;
        // A held part whose look has changed since is drawn anew over the backdrop.
        foreach (ref var entry in parts)
        {
            var key = KeyOf(entry);
            entry.IsStill = held.TryGetValue(key, out var look) && tracks[key].Look == look;
        }
        return use;
    }

    /// <summary>A scene change leaves nothing to hold.</summary>
    public void Reset()
    {
        tracks.Clear();
        Release();
    }

    /// <summary>
    /// Opaque parts, and the sky, which lies behind everything. What is blended depends on what lies behind it, and a figure's
    /// bones move beneath a pose that stays.
    /// </summary>
    static bool CanBeStill(in QueuedPart entry) =>
        entry.Pass is MeshPass.Solid or MeshPass.Sky && entry.Placed.Renderer.Skin is null;

    static (MeshRenderer, int) KeyOf(in QueuedPart entry) => (entry.Placed.Renderer, entry.Part);

    /// <summary>Keeps the look that the part has this frame.</summary>
    void Watch(in QueuedPart entry)
    {
        var (key, look) = (KeyOf(entry), Look.Of(entry));
        if (!tracks.TryGetValue(key, out var track)) tracks[key] = track = new Track(look, frame);
        else if (track.Look != look)
        {
            track.Moves |= frame - track.FirstSeen > SettlingFrames;
            (track.Look, track.LastChanged) = (look, frame);
        }
        track.LastSeen = frame;
    }

    bool IsStill(in QueuedPart entry) =>
        CanBeStill(entry) && tracks.TryGetValue(KeyOf(entry), out var track) && !track.Moves
        && frame - track.LastChanged > SettlingFrames;

    /// <summary>
    /// True while the eye, the light and every part held are as they were drawn, and all of them are in view. An opaque part
    /// that has only changed its colours, as a board that rolls its adverts does, is drawn anew over its old pixels, which
    /// it covers exactly, so the backdrop still serves.
    /// </summary>
    bool StillShows(in Outlook outlook)
    {
        if (outlook != heldOutlook) return false;
        foreach (var (key, look) in held)
        {
            if (!tracks.TryGetValue(key, out var track) || track.LastSeen != frame) return false;
            if (track.Look != look && !(track.Look.CoversAlike(look) && CanBeOverdrawn(look.Material))) return false;
        }
        return true;
    }

    /// <summary>A cut-out's holes move with its picture, and the sky is blended over what lies behind it.</summary>
    static bool CanBeOverdrawn(Material material) => material is { Blending: Blending.Opaque, Shading: not Shading.Sky };

    bool HasGrown(Span<QueuedPart> parts)
    {
        int newcomers = 0;
        foreach (ref readonly var entry in parts)
            if (!held.ContainsKey(KeyOf(entry)) && IsStill(entry)) newcomers += entry.Triangles;
        return newcomers >= Math.Max(GrowthShare * heldTriangles, LeastTriangles);
    }

    /// <summary>
    /// Takes in the still parts. The sky's parts are drawn in order, one over another, so only those that come before the
    /// first one that moves can be held.
    /// </summary>
    bool Gather(in Outlook outlook, Span<QueuedPart> parts)
    {
        Release();
        bool skyMoves = false;
        foreach (ref readonly var entry in parts)
        {
            bool still = IsStill(entry);
            if (entry.Pass == MeshPass.Sky)
            {
                skyMoves |= !still;
                still = !skyMoves;
            }
            if (!still) continue;
            held[KeyOf(entry)] = tracks[KeyOf(entry)].Look;
            heldTriangles += entry.Triangles;
        }
        if (heldTriangles < LeastTriangles) Release();
        heldOutlook = outlook;
        return held.Count > 0;
    }

    void Release()
    {
        held.Clear();
        heldTriangles = 0;
    }

    void Forget()
    {
        foreach (var (key, track) in tracks)
            if (frame - track.LastSeen > ForgottenFrames) tracks.Remove(key);
    }
}
