/*
 * Assembles the visible scene of a level: walls, props, clutter, water banks, the land outside and
 * the floor. Build runs the steps in order; they add meshes, shadows and lights to one shared
 * SceneryStage, whose own Build returns the finished object. The steps also share one random
 * source, so adding, dropping or reordering a draw changes the look of what follows. Lamps leave
 * pools of light in the shared Twilight, which the floor painter is handed at the end.
 */
namespace Gloomrun.Content.Levels;

/// <summary>Turns a level's layout into what is seen of it.</summary>
internal sealed class SceneryBuilder
{
    private readonly LevelDefinition level;
    private readonly LevelPlan plan;
    private readonly LevelTheme theme;
    private readonly Twilight twilight;
    private readonly SceneryStage stage;
    private readonly Rng rng;

    public SceneryBuilder(LevelDefinition level)
    {
        (this.level, plan, theme) = (level, level.Layout.Plan, level.theme);
        twilight = new Twilight(level.Layout.Bounds);
        stage = new SceneryStage(theme, twilight);

        // Seeded by name, so that a level looks the same on every visit.
        rng = new Rng(level.Name.Aggregate(0, (seed, letter) => seed * 31 + letter));
    }

    public SceneObject Build()
    {
        RaiseWalls();
        foreach (var placed in level.Layout.Props)
        {
            stage.Place(placed.Prop, placed.Spot);
            stage.ShadowOf(placed.Obstacle);
        }
        StrewClutter();
        LineWater();
        new Surroundings(level, stage, twilight, rng).Dress();

        // Last, when every lamp is known.
        return stage.Build(new FloorPainter(level, twilight, rng).Paint());
    }

    private void RaiseWalls()
    {
        var posts = new HashSet<Vector3>();
        // Where two walls share an end, posts.Add refuses the second, so the order of WallSigns
        // decides whose style the post takes.
        foreach (var wall in level.Layout.Walls.OrderBy(wall => LevelPlan.WallSigns.IndexOf(wall.Sign)))
        {
            var style = theme.WallOf(wall.Sign);
            var mesh = stage.Near(wall.Middle);
            // The style models its stretch along z about the origin, and the group is then turned
            // and moved into place. A wall of 0.2 or less gets just its posts and shadow.
            if (wall.Length > 0.2f) mesh.Group(() => style.Stretch(mesh, wall.Length, rng)).Turn(Turn.Facing(wall.To - wall.From)).At(wall.Middle);
            stage.ShadowOf(wall.Obstacle);
            foreach (var end in new[] { wall.From, wall.To }.Where(posts.Add)) RaisePost(style, end);
        }
    }

    // One gatepost of each doorway bears a lantern, which shows the way out from afar.
    private void RaisePost(WallStyle style, Vector3 foot)
    {
        var mesh = stage.Near(foot);
        mesh.Group(() => style.Post(mesh)).At(foot);
        var cell = plan.CellAt(foot);
        // The && binds tighter than ||, so this leaves when neither the right nor the near
        // neighbour is a doorway. A post on the opposite side of the opening fails the test.
        if (style.PostHeight is not { } height || plan[cell + Cell.Right] != LevelPlan.Doorway && plan[cell + Cell.Near] != LevelPlan.Doorway) return;
        mesh.Lantern(theme.Lamplight).At(foot + Vector3.UnitY * height);
        stage.Light(foot, new Lamp(height + 0.2f, 3.2f));
    }

    private void StrewClutter()
    {
        foreach (var cell in plan.Cells.Where(plan.IsWall))
        {
            // The far side is left out, because the wall would stand between the clutter and the
            // camera.
            foreach (var side in Cell.Sides.Where(side => side != Cell.Far && plan.IsFree(cell + side) && plan.IsInRoom(cell + side)))
            {
                if (rng.Value > 0.4f) continue;
                // Swapping row and column gives the direction along the wall, so the random part
                // slides the clutter sideways and not into the wall.
                var foot = plan.Centre(cell) + side.Direction * 0.58f + new Vector3(side.Row, 0, side.Column) * rng.Range(-0.3f, 0.3f);
                // Room numbers start at 1, hence the - 1, and IsInRoom above must hold before this
                // lookup.
                var clutter = level.rooms[plan.RoomOf(cell + side) - 1].indoors ? theme.IndoorClutter : theme.Clutter;
                stage.Place(clutter[rng.Range(0, clutter.Length)], new Spot(foot, rng.Range(150f, 210)));
            }
        }
    }

    private void LineWater()
    {
        // Both sets get a ripple in each water cell, and different phases below keep them from
        // drifting in step.
        MeshBuilder[] ripples = [new(), new()];
        foreach (var cell in plan.Find(LevelPlan.Water))
        {
            var centre = plan.Centre(cell);
            Vector3 Afloat() => centre + rng.InsideCircle().OnFloor() * 0.33f + Vector3.UnitY * 0.03f;

            foreach (var set in ripples) set.Disc(1, Palette.Cream with { A = 0.55f }, 6).Scale(0.3f, 1, 0.05f).At(Afloat());
            if (!level.ground.IsWater && rng.Value < 0.2f) stage.Near(centre).Disc(0.3f, Tones.Grass, 7).At(Afloat());
            foreach (var side in Cell.Sides.Where(side => plan.IsInRoom(cell + side) || plan.IsFree(cell + side)))
            {
                var bank = new Spot(centre + side.Direction * (LevelPlan.CellSize / 2 - 0.1f), side.Yaw);
                var isRail = plan[cell + side] == LevelPlan.Doorway;
                stage.Near(centre).Block(LevelPlan.CellSize, isRail ? 0.5f : 0.2f, 0.26f, isRail ? Tones.Walnut : Tones.Stone, 0.08f).At(bank);
            }
        }
        // Without water neither set passes, so no empty mesh is added.
        foreach (var (index, set) in ripples.Index().Where(_ => plan.Find(LevelPlan.Water).Any()))
        {
            stage.Add(new SceneObject("Ripples")
            {
                new MeshRenderer(set.ToMesh()) { Material = Material.Decal },
                new SceneryMotion(spin: default, sway: new Vector3(0.16f, 0, 0.05f), pulse: 0, pace: 1.8f, phase: index * 2.4f),
            });
        }
    }
}
