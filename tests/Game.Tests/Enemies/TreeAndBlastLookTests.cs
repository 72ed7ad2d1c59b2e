/*
 * Exercises four scene components that change how trees and explosions look: the weighted tree
 * replacer, the tree switcher with its blast stripper, and the particle swapper that works on hit
 * feedback. The tree tests build a scene, step the runtime so that the components act, then read
 * the resulting objects back. The two swapper tests do their setup inside the callback given to
 * SceneManager.Open and assert without stepping a frame, so the swap must be finished when Open
 * returns. Templates are compared by reference, which relies on EffectCatalogue.Template handing
 * out the same instance for the same name.
 */
using Pellucor.Content.Effects;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Enemies;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Tests.Enemies;

public sealed class TreeAndBlastLookTests : GameTest
{
    /// <summary>
    /// The factories make bare objects whose name equals the template's, so a test can tell from a
    /// name which template was chosen.
    /// </summary>
    private static readonly Template A = new("A", () => new SceneObject("A"));
    private static readonly Template B = new("B", () => new SceneObject("B"));

    /// <summary>
    /// Probabilities are separate thresholds, not shares of one total. A draw of 0.5 fails the
    /// first row (0.3) and passes the second (0.6), giving B; 0.3 still gives A because the bound
    /// is inclusive. A draw of 0.7 passes neither row and gives null, whereas adding the rows up to
    /// 0.9 would have given B.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "B")]
    [InlineData(0.2f, "A")]
    [InlineData(0.3f, "A")]
    [InlineData(0.7f, null)]
    public void Each_row_is_tried_against_the_same_draw_in_turn(float draw, string? chosen)
    {
        TreeReplacer.TreeReplacement[] rows =
        [
            new() { probability = 0.3f, treeTemplate = A },
            new() { probability = 0.6f, treeTemplate = B },
        ];
        Assert.Equal(chosen, TreeReplacer.Pick(rows, draw)?.Name);
    }

    [Fact]
    public void The_replacer_swaps_every_tree_of_the_name_keeping_its_place_turn_and_size()
    {
        var scene = SceneManager.Open("Level");
        var grove = scene.Add(new SceneObject("Grove"));
        // The trees stand at x = 0, 10 and 20 with a turn and scale that differ from the defaults,
        // so a replacement that failed to copy any of the three values would show up below.
        for (var i = 0; i < 3; i++)
        {
            var tree = new SceneObject("Oak", grove);
            tree.Transform.Position = new Vector3(i * 10, 0, 5);
            tree.Transform.LocalEulerAngles = new Vector3(0, 40, 0);
            tree.Transform.LocalScale = new Vector3(1.3f);
        }
        // The replacer sits on the parent of the trees and finds them by the template's name,
        // "Oak". A single row with probability 1 leaves nothing to chance, so each tree must
        // become an A.
        grove.Add(
            new TreeReplacer
            {
                originalTreeTemplate = new Template("Oak", () => new SceneObject("Oak")),
                treeReplacements = [new() { probability = 1, treeTemplate = A }],
            }
        );
        Runtime.Step();
        Runtime.Step();

        Assert.DoesNotContain(grove.Children, child => child.Name == "Oak");
        var swapped = grove.Children.Where(child => child.Name == "A").ToList();
        Assert.Equal(3, swapped.Count);
        // Index 2 is the tree built at x = 20, so this also requires the replacements to appear
        // among the children in the order of the trees they replaced.
        Assert.Equal(new Vector3(20, 0, 5), swapped[2].Transform.Position);
        Assert.Equal(new Vector3(1.3f), swapped[2].Transform.LocalScale);
        Assert.Equal(40, swapped[2].Transform.LocalEulerAngles.Y, 2);
    }

    [Fact]
    public void A_replacer_without_its_template_says_so_and_leaves_the_trees()
    {
        var scene = SceneManager.Open("Level");
        scene.Add(new SceneObject("Oak"));
        scene.Add(new SceneObject("Replacer")).Add(new TreeReplacer());
        Log.Expect("TreeReplacer: the original tree template is not assigned.");
        Runtime.Step();
        Assert.NotNull(SceneManager.FindByName("Oak"));
        Assert.True(Log.Heard(LogLevel.Error, "the original tree template is not assigned"));
    }

    /// <summary>
    /// Both blasts go off farther from the tree's origin than the bomb's Range of 4: the first at
    /// 6.5, the second at about 6.26 (5.5 across, 3 up). The second still strips the tree, so reach
    /// cannot be measured to the origin point alone; the raised blast counts as touching the crown.
    /// </summary>
    [Fact]
    public void A_blast_that_reaches_the_crown_leaves_the_tree_bare_and_one_farther_off_does_not()
    {
        var scene = SceneManager.Open("Level");
        var tree = scene.Add(new SceneObject("Tree"));
        var green = new SceneObject("Green", tree);
        var bare = new SceneObject("Bare", tree);
        // The bare model starts hidden, so finding it active at the end proves that the switch was
        // made by the blast.
        bare.SetActive(false);
        var switcher = tree.Add(new TreeSwitcher { greenTree = green, bareTree = bare });
        tree.Add(new TreeBlastStripper { Switcher = switcher });
        Runtime.Step();
        var shell = scene.Add(new SceneObject("Shell"));
        var bomb = shell.Add(new Bomb { Damage = 1, Range = 4 });

        bomb.Explode(new Vector3(6.5f, 0, 0));
        Runtime.Step();
        Assert.True(green.ActiveSelf);

        bomb.Explode(new Vector3(5.5f, 3, 0));
        Runtime.Step();
        Assert.True(switcher.isBare);
        Assert.False(green.ActiveSelf);
        Assert.True(bare.ActiveSelf);
    }

    /// <summary>
    /// The swap depends on the selected drone's type: SmallDrone gets the smaller template in both
    /// pools, while the MQ9 keeps the medium ones it started with. The first pair has GroundMedium
    /// as its replacement and matches neither pool, so it must leave the ground pool for the second
    /// pair to handle.
    /// </summary>
    [Theory]
    [InlineData(DroneTypeName.SmallDrone, EffectNames.GroundSmall, EffectNames.AirSmall)]
    [InlineData(DroneTypeName.MQ9, EffectNames.GroundMedium, EffectNames.AirMedium)]
    public void Only_the_small_drone_takes_the_smaller_blasts(DroneTypeName aircraft, string ground, string air)
    {
        var drone = new DroneConfig { Name = "Flown", DroneType = aircraft };
        HitFeedback? hit = null;
        SceneManager.Open("Level", scene =>
        {
            scene
                .Add(new SceneObject("Roster"))
                .Add(new DroneManager { DroneData = [drone], CurrentSelectedDrone = drone });
            var item = scene.Add(new SceneObject("Hit"));
            hit = item.Add(
                new HitFeedback
                {
                    Player = item.Add(new FeedbackPlayer()),
                    Effects = EffectCatalogue.Pool(item, EffectNames.GroundMedium),
                    HighEffects = EffectCatalogue.Pool(item, EffectNames.AirMedium),
                }
            );
            scene
                .Add(new SceneObject("Swapper"))
                .Add(
                    new ParticleEffectSwapper
                    {
                        effectPairs =
                        [
                            Pair(EffectNames.GroundLarge, EffectNames.GroundMedium),
                            Pair(EffectNames.GroundMedium, EffectNames.GroundSmall),
                            Pair(EffectNames.AirMedium, EffectNames.AirSmall),
                        ],
                    }
                );
        });

        Assert.Same(EffectCatalogue.Template(ground), hit!.Effects.Template);
        Assert.Same(EffectCatalogue.Template(air), hit.HighEffects!.Template);
    }

    [Fact]
    public void A_smaller_blast_stays_where_it_went_off_when_the_next_hit_plays()
    {
        var drone = new DroneConfig { Name = "Flown", DroneType = DroneTypeName.SmallDrone };
        SceneObject? item = null;
        HitFeedback? hit = null;
        SceneManager.Open("Level", scene =>
        {
            scene
                .Add(new SceneObject("Roster"))
                .Add(new DroneManager { DroneData = [drone], CurrentSelectedDrone = drone });
            var hits = scene.Add(new SceneObject("Hits"));
            item = new SceneObject("Hit", hits);
            // The pool is owned by the parent, "Hits", and not by the item that plays the
            // feedback. Copies under the item would follow its transform, and a blast still
            // burning could be dragged to the next hit.
            hit = item.Add(
                new HitFeedback
                {
                    Player = item.Add(new FeedbackPlayer()),
                    Effects = EffectCatalogue.Pool(hits, EffectNames.GroundMedium),
                }
            );
            scene
                .Add(new SceneObject("Swapper"))
                .Add(
                    new ParticleEffectSwapper
                    {
                        effectPairs = [Pair(EffectNames.GroundMedium, EffectNames.GroundSmall)],
                    }
                );
        });

        hit!.Player.Play(new Vector3(10, 0, 0));
        // Single throws unless the first hit woke exactly one copy. That copy is kept so that the
        // second hit at x = 50 can be shown to use another one and leave this one active at x =
        // 10.
        var first = hit.Effects.Copies.Single(copy => copy.ActiveSelf);
        hit.Player.Play(new Vector3(50, 0, 0));

        Assert.Same(EffectCatalogue.Template(EffectNames.GroundSmall), hit.Effects.Template);
        Assert.DoesNotContain(hit.Effects.Owner, item!.SelfAndDescendants());
        Assert.True(first.ActiveSelf);
        Assert.Equal(new Vector3(10, 0, 0), first.Transform.Position);
        Assert.Equal(2, hit.Effects.Copies.Count(copy => copy.ActiveSelf));
    }

    private static ParticleEffectPair Pair(string original, string smaller) =>
        new() { originalEffect = EffectCatalogue.Template(original), newEffect = EffectCatalogue.Template(smaller) };
}
