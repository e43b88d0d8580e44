/*
 * Loads the scenes, makes what the resources and tables hold, and asserts that it runs, can be
 * drawn and can be heard. Most tests load a scene first and then search the live tree under
 * Engine.Scenes.Root, so what they see depends on what was loaded and added before the search.
 * CanBeDrawn and IsBlank judge a single mesh renderer or texture, Held reads a component's fields
 * by reflection, and HandAfter plays one grip on a new hand. The tests of the match also pin
 * names, array lengths and positions, which must change together with the content.
 */
using Baseball.Content.Effects;
using Baseball.Content.Figures;
using Baseball.Content.Props;
using Baseball.Content.Scenes;
using Baseball.Content.Sounds;
using Baseball.Game.Field.Defence;
using Baseball.Game.Field.Battery;
using Baseball.Game.Field.Hand;
using Baseball.Game.Field.Rig;
using Baseball.Content.Props.Hand;
using Baseball.Platform.Animation;
using Baseball.Game.Lobby.Ambience;
using Baseball.Game.Match;
using Baseball.Game.State;
using Baseball.Platform.Audio;
using Baseball.Platform.Graphics;
using Baseball.Platform.UI;

namespace Baseball.Tests.Content;

/// <summary>
/// Walks all content: whatever is asked for exists and is sound. <see cref="CastTests"/> does the animators' parameters.
/// </summary>
public class ContentCheck : TestGame
{
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    [InlineData("zh")]
    public void Every_scene_runs_with_everything_shown_and_every_glyph_is_in_the_font(string language)
    {
        Restart(language);
        foreach (string scene in Engine.Scenes.Names)
        {
            Load(scene);
            // What a scene hides at first is switched on as well, so its components get their half
            // second of running before the labels are read.
            foreach (var node in Engine.Scenes.Root.Tree()) node.IsActive = true;
            Seconds(0.5f);
            Assert.All(Engine.Scenes.Root.FindBelow<Label>(), label => Assert.True(Fonts.Covers(label.Text), label.Text));
        }
    }

    [Fact]
    public void Every_template_can_be_made_and_everything_in_a_match_can_be_drawn()
    {
        Engine.Stage.IsWatched = true;
        Load(MatchScene.Name);
        // Loading as object takes in each stored path whatever its type; the list is then sifted
        // by type, for templates here and for textures at the end.
        var resources = Engine.Resources.Paths.Select(Engine.Resources.Load<object>).ToList();
        // Templates kept in fields or arrays are added by hand to those with a resource path. A
        // new one held that way is not covered until it is listed here.
        Template[] templates =
        [
            .. resources.OfType<Template>(), .. Engine.Scenes.Find<CsParticle>()!.ParticleArray,
            .. BallEffects.projectileParticle,
            BallEffects.FollowFire, FireEffects.PowerBatPF, Balls.Template, PitchedBall.Template,
            Engine.Scenes.Find<DefenderManager>()!.OffensePF,
        ];
        foreach (var template in templates) template.Instantiate();
        // The computer's pitchers are built in code for each level, so they are added to the scene
        // for the search below to find them.
        for (int level = 0; level < Cast.PitcherLevels; level++) Engine.Scenes.Add(Cast.ComputerPitcher(level));
        Seconds(0.2f);

        // The search must come after the templates are made, or their renderers would be missed.
        var renderers = Engine.Scenes.Root.FindBelow<MeshRenderer>().ToList();
        Assert.All(renderers, CanBeDrawn);
        // A figure's parts have a stand-in for the middle distance as well as the far one; the pitching hand is always near.
        Assert.All(renderers.Where(renderer => renderer is { Skin: not null, FarMesh: not null }),
            figure => Assert.NotNull(figure.MiddleMesh));
        // Distinct has a shared texture painted once. The painting runs in parallel, so Paint must
        // bear being called on different textures at the same time.
        var textures = Engine.Scenes.Root.FindBelow<Component>().SelectMany(Texture.UsedBy).Concat(resources.OfType<Texture>());
        Assert.All(textures.Distinct().AsParallel().Select(IsBlank), Assert.False);
    }

    /// <summary>
    /// A texture that a component holds to show later, such as a flip-book's next page, must be painted with its scene: painted
    /// in the frame where it first shows, it holds that frame up.
    /// </summary>
    [Fact]
    public void Every_texture_that_a_component_holds_is_painted_with_its_scene()
    {
        foreach (string scene in Engine.Scenes.Names)
        {
            Load(scene);
            var components = Engine.Scenes.Root.FindBelow<Component>().ToList();
            // The set is pooled over the scene: a held texture passes if any component there
            // reports it through UsedBy, not necessarily the one that holds it.
            var prepared = components.SelectMany(Texture.UsedBy).ToHashSet();
            // The spectators' sheets are the crowd's own, painted by its renderer into the layers of one texture.
            foreach (var component in components.Where(component => component is not SpectatorCtrl))
                foreach (var texture in Held(component))
                    Assert.True(prepared.Contains(texture), $"{component.GetType().Name} on {component.Node} in {scene}");
        }
    }

    /// <summary>
    /// Looks only at public instance fields, so a texture in a private field or behind a property
    /// goes unchecked. A field may hold a texture, a material or a sequence of either; other values
    /// and null give nothing, and OfType drops the null texture of a plain material.
    /// </summary>
    static IEnumerable<Texture> Held(Component component) => component.GetType()
        .GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public)
        .Select(field => field.GetValue(component))
        .SelectMany(value => value switch
        {
            Texture texture => [texture],
            Material material => [material.Texture],
            IEnumerable<Texture> textures => textures,
            IEnumerable<Material> materials => materials.Select(material => material.Texture),
            _ => Enumerable.Empty<Texture?>(),
        })
        .OfType<Texture>();

    [Fact]
    public void What_the_rules_ask_for_by_path_exists()
    {
        Load(MatchScene.Name);
        string[] paths =
        [
            "NoDestroy/[CameraRig]", "Camera", "GameSetting/___Share/Catcher/Catcher_RE", "ActiveParent/pos0/MyPos",
            "ActiveParent/pos7/MyPos",
            "___Share/Base/Base0", "GameSetting/___Share/Base/Base4", "GameSetting/___Share/Base_Offense/Base_Offense3",
            $"PlayerOffense/BM_Parent/BaseballMan/{Cast.NeckPath}"
                + "/Bip001 R Clavicle/Bip001 R UpperArm/Bip001 R Forearm/Bip001 R Hand/BallStart",
            $"GameSetting/Multi/OtherCharacter_Pitcher/Robot_Other/{Cast.HeadPath}/HELMET_LOW",
            "GameSetting/Multi/OtherCharacter_Hitter/Data/Right/RightRot/RightChild",
            "GameSetting/PlayerOffense/BatFollower",
        ];
        // The returned node is not examined, so a missing path shows only through Find itself
        // failing.
        Assert.All(paths, path => Find(path));
        Assert.All(Enumerable.Range(1, 10), number => Engine.Resources.Load<Template>($"Bats/Set{number}"));
        // The string is walked by character, so each of the first four folders is tried with 0, 2,
        // 3, 4 and 5, which makes twenty textures.
        Assert.All(CsGameData.instance._resUniStr[..4], folder =>
            Assert.All("02345", number => Engine.Resources.Load<Texture>(folder + number)));

        var (sounds, effects) = (Engine.Scenes.Find<CsSound>()!, Engine.Scenes.Find<CsParticle>()!);
        // The lengths and two sample positions guard the order of the arrays: an entry put in
        // ahead of "Homerun_two" moves it from 22 to 23 and fails the next line.
        Assert.Equal((54, 11, 17), (sounds.SoundVarious.Length, sounds.NumberVarious.Length, effects.ParticleArray.Length));
        Assert.Equal(("Homerun_two", "Safe"), (sounds.SoundVarious[22].Name, sounds.SoundVarious[49].Name));
    }

    /// <summary>The links that the match switches are the scene's own objects, made from the stored figures of their kind and level.</summary>
    [Theory]
    [InlineData(ScenePlace.Derby, 1)]
    [InlineData(ScenePlace.CountMatch, 3)]
    public void The_match_links_its_batter_by_mode_and_its_fielders_and_pitcher_come_from_their_stored_figures(
        ScenePlace place, int level)
    {
        // The mode, level and role are set before the load, so that the scene comes up with them
        // already in place.
        var state = CsGameData.instance;
        (state._scenePlace, state._sceneType, state._curDifficult, state._state) = (place, SceneType.SinglePlay, level, Role.Pitching);
        Load(MatchScene.Name);
        Frames(2);
        var (match, defence) = (Engine.Scenes.Find<BaseballSingle>()!, Engine.Scenes.Find<DefenderManager>()!);

        // The derby's batter is at index 0 and the count match's at 1; the match and the defence
        // must both point to that same one.
        var batter = match.InitAIHitterObj[place == ScenePlace.Derby ? 0 : 1];
        Assert.Equal(2, match.InitAIHitterObj.Length);
        Assert.True(batter.IsActive && match.AIHitter == batter.Get<Animator>() && defence.AIHitter == batter);
        Assert.Same(Find("CountUI"), match.WorldCanvasUI);
        Assert.Same(Find("HelpUI_Swing"), match.AdviceObj);
        Assert.NotNull(match.TrackerBat.TryGet<RightBatMove>());
        Assert.Same(Find("StrikeZone"), match.OutAniOnOff);

        Assert.All(defence.Fielders, one => Assert.Equal("Fielder", one.Node.Name));
        var pitcher = defence.ThrowBaseballMan.Node;
        Assert.True(pitcher.Name == "BaseballMan" && pitcher.TryGet<AIPitcher>() is not null);
        // The levels' pitchers differ in build: the fourth's uniform is on his skin.
        Assert.Equal(level == 3, pitcher.Tree().Any(node => node.Name == "SKIN_L"));
    }

    /// <summary>A new kind is a row: this finds the clip, the button or the ring ball that it still lacks.</summary>
    [Fact]
    public void Every_pitch_kind_has_its_wind_up_its_grip_its_button_and_its_ball_on_the_ring()
    {
        Load(MatchScene.Name);
        // Assert.Single below needs each kind's number exactly once in this list, so a ball
        // missing from the ring and a number used twice both fail.
        var ring = Engine.Scenes.Root.FindBelow<BreakingBallSelect>().Select(ball => ball._num).ToList();
        foreach (var kind in PitchKinds.Player)
        {
            // Find runs before the exception for the fireball is looked at, so the fireball needs
            // a button node too, though it may be hidden.
            Assert.True(Find($"ThrowUI/Kinds/{kind.Id}").IsActive || kind.IsFireball, kind.Id);
            Assert.Single(ring, kind.Number);
            Assert.NotNull(PitchKinds.Pitched(kind.GuessedAs));
            // Kinds without a grip are passed over; a grip of 2 has to bring the hand to the state
            // "Grip2".
            if (kind.Grip is { } grip) Assert.Equal($"Grip{grip}", HandAfter(grip));
        }
        // A kind without a matching wind-up gives null here instead of throwing, and the next
        // assertion catches it.
        int?[] windUps = [.. PitchKinds.Breaking.Append(PitchKinds.Fireball).Select(kind => kind.WindUpFor(2)?.Throw)];
        Assert.DoesNotContain(null, windUps);
        for (int level = 0; level < Cast.PitcherLevels; level++)
            foreach (var windUp in PitchKinds.WindUps)
            {
                // A new pitcher for each wind-up starts from the resting state, so a changed state
                // name after 0.3 seconds can only come from this value of Throw_.
                var animator = Engine.Scenes.Add(Cast.ComputerPitcher(level)).Get<Animator>();
                string rest = animator.State.Name;
                animator.Set("Throw_", windUp.Throw);
                Seconds(0.3f);
                Assert.NotEqual(rest, animator.State.Name);
            }
    }

    /// <summary>
    /// Builds a new hand per grip, so no earlier grip carries over. The grip is set before _pitch,
    /// and the 0.3 seconds let the animator reach its state.
    /// </summary>
    string HandAfter(float grip)
    {
        var hand = PitchingHand.Build();
        Add(hand.Node);
        hand.Animator.Set("PitchValue", grip);
        hand.Animator.Set("_pitch", 2);
        Seconds(0.3f);
        return hand.Animator.State.Name;
    }

    [Fact]
    public async Task Every_sound_file_is_used_and_is_its_own_audible_unclipped_sound()
    {
        // Comparing the two sorted lists works both ways: an embedded file without a clip fails,
        // and so does a clip without its ".ogg" file.
        Assert.Equal(typeof(SoundClips).Assembly.GetManifestResourceNames().Order(),
            SoundClips.All.Select(clip => clip.Name + ".ogg").Order());
        Recording[] recordings = await Task.WhenAll(SoundClips.All.Select(clip => clip.Recording));

        // Dividing by 32768 puts a 16-bit sample between -1 and 1, so the loudest one must lie
        // between about 1,639 and 29,491. Max throws on a recording with no samples, which fails
        // the test as well.
        Assert.All(recordings, sound => Assert.InRange(sound.Samples.Max(sample => Math.Abs(sample / 32768f)), 0.05f, 0.9f));
        // Each recording is folded into one hash in sample order, so two files with the same
        // samples get the same number and fail.
        Assert.Distinct(recordings.Select(sound => sound.Samples.Aggregate(0, HashCode.Combine)));
    }

    static void CanBeDrawn(MeshRenderer renderer)
    {
        // Each stand-in has the mesh's parts, in fewer triangles than the one before it.
        Mesh[] stages = [.. new[] { renderer.Mesh, renderer.MiddleMesh, renderer.FarMesh }.OfType<Mesh>()];
        Assert.All(stages, mesh => Assert.Equal(renderer.Mesh.Parts.Count, mesh.Parts.Count));
        // A part's length counts indices, three to a triangle: parts of 300 and 60 make 120
        // triangles.
        int[] triangles = [.. stages.Select(mesh => mesh.Parts.Sum(part => part.Length) / 3)];
        string counts = string.Join(", ", triangles);
        // Each stage is paired with the next, so 900, 300, 80 passes while 900, 300, 300 fails. A
        // single stage makes no pair and passes.
        Assert.True(triangles.Zip(triangles[1..]).All(pair => pair.First > pair.Second), $"{renderer.Node}: {counts}");
        foreach (var mesh in stages)
        {
            // With 20 bones the vertices may name 0 to 19. A mesh without a skin has no limit, so
            // its bone numbers are not judged.
            int bones = renderer.Skin?.Count ?? int.MaxValue;
            // Spare materials are allowed, but a mesh with no parts fails.
            Assert.True(
                mesh.Parts.Count > 0 && mesh.Parts.Count <= renderer.Materials.Length, $"{renderer.Node} lacks a material.");
            // One NaN or infinity among the six numbers of position and normal makes the sum not
            // finite, so a single test covers them.
            Assert.DoesNotContain(mesh.Vertices.ToArray(), vertex =>
                !float.IsFinite(Vector3.Sum(vertex.Position + vertex.Normal)) || Math.Max(vertex.Bone, vertex.NextBone) >= bones);
        }
    }

    /// <summary>
    /// Paints the texture and disposes of the picture afterwards. One byte other than zero is
    /// enough to pass; a picture without pixels counts as blank.
    /// </summary>
    static bool IsBlank(Texture texture)
    {
        using var picture = texture.Paint();
        return !picture.GetPixelSpan().ContainsAnyExcept((byte)0);
    }
}
