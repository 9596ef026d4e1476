/*
 * Builds the animation graphs of the truck, its gun, the helicopter, the two drones and the robot.
 * The graphs are static properties, so they are all built together when the class is initialised,
 * and each is one shared instance. A build method makes clips that move objects by name and sets
 * them on layers; additive layers let steering, doors, rotors and hover play on top of the first
 * layer. Tilt, Hover, Wave and Each are the pieces that the build methods draw on.
 */
using Ashgrove.Content.Models;

namespace Ashgrove.Content.Clips;

/// <summary>How the machines move by themselves: wheels, rotors, doors, legs, and the lean of whatever flies.</summary>
public static class VehicleMotions
{
    // The objects that the clips move.
    public const string Frame = "Frame", Rotor = "Rotor", TailFan = "TailFan", Barrel = "Barrel", Head = "Head";
    public const string LeftLeg = "LeftLeg", RightLeg = "RightLeg";

    private const float FullLock = 38f;
    private const float DoorSeconds = 0.7f, DoorTravel = 1.45f;

    public static MotionGraph Truck { get; } = BuildTruck();
    public static MotionGraph TruckGun { get; } = BuildRecoil();
    public static MotionGraph Helicopter { get; } = BuildHelicopter();
    public static MotionGraph LargeDrone { get; } = BuildDrone(fans: 4, lean: 12f, bob: 0.14f);
    public static MotionGraph MiniDrone { get; } = BuildDrone(fans: 2, lean: 22f, bob: 0.1f);
    public static MotionGraph Robot { get; } = BuildRobot();

    public static string Wheel(int index) => $"Wheel{index}";
    public static string Knuckle(int index) => $"Knuckle{index}";
    public static string Fan(int index) => $"Fan{index}";

    /// <summary>The even leaves slide forward and the odd ones back.</summary>
    public static string Leaf(int index) => $"Leaf{index}";

    private static MotionGraph BuildTruck()
    {
        const int Wheels = 6;
        // Seconds for one turn of a wheel: circumference over speed. A radius of 0.5 at a speed of
        // 10 would give 3.14 / 10, about 0.31 s, so the tyres don't slide at ClipSpeed.
        float turnSeconds = MathF.Tau * TruckModel.WheelRadius / HumveeControl.ClipSpeed;
        var graph = new MotionGraph();
        var isRolling = graph.Flag(nameof(HumveeDataBiding.IsRotate));
        var roll = MotionClip.Loop("Roll", turnSeconds);
        for (int i = 0; i < Wheels; i++)
            roll.Turn(Wheel(i), t => Vector3.UnitX * (360 * t / turnSeconds));
        roll.Turn(Frame, t => new Vector3(0.5f * Wave(t, turnSeconds), 0, 0.7f * Wave(t, turnSeconds / 2)));
        // A halt holds the animator, and with it the wheels where they are.
        var wheels = graph.Layer();
        wheels.State("Parked").To(wheels.State("Rolling", roll.Build()), fade: 0).When(isRolling);

        var steering = graph.Number(nameof(HumveeDataBiding.RotateWheel));
        graph.AdditiveLayer().State("Steering", Motion.Blend(steering, (-1, Lock(-FullLock)), (1, Lock(FullLock))));
        return graph;

        // Holds knuckles 0 and 1 at a fixed yaw. The blend between the two locks does the
        // steering.
        static MotionClip Lock(float yaw) =>
            Each(MotionClip.Loop("Lock", 1), 2, (clip, i) => clip.Turn(Knuckle(i), _ => Vector3.UnitY * yaw)).Build();
    }

    private static MotionGraph BuildRecoil()
    {
        var graph = new MotionGraph();
        var layer = graph.Layer();
        layer.State("Rest");
        // The barrel goes back 0.2 in 0.04 s and is home by 0.18 s. Ending at zero, the clip
        // matches Rest, so no transition back is needed.
        var kick = MotionClip.Once("Kick", 0.18f).Move(Barrel, (0, Vector3.Zero), (0.04f, Vector3.Back * 0.2f), (0.18f, Vector3.Zero));
        layer.FromAny(layer.State("Kick", kick.Build()), fade: 0).When(graph.Trigger(TransporterHumveeControl.FireTrigger));
        return graph;
    }

    private static MotionGraph BuildHelicopter()
    {
        const int Leaves = 4;
        const float FigureFade = 1.1f, RotorSeconds = 0.4f;
        var graph = new MotionGraph();
        var figures = graph.Layer();
        foreach (var (trigger, pitch) in (ReadOnlySpan<(string, float)>)
            [
                (HelicopterDataBiding.keyFlyVertical, 0), (HelicopterDataBiding.keyFlyHorizontal, 13),
                (HelicopterDataBiding.keyHadeUp, -14), (HelicopterDataBiding.keyHadeDown, 24),
            ])
        {
            // Each figure is a still tilt, so the 1.1 s fade is what makes the helicopter pitch
            // over. The trigger's name doubles as the state's name.
            figures.FromAny(figures.State(trigger, Tilt(Vector3.UnitX * pitch)), FigureFade).When(graph.Trigger(trigger));
        }

        var doors = graph.AdditiveLayer();
        doors.State("Shut");
        // Nothing leads back to Shut: Opening gives way only to Closing, which ends at offset
        // zero, where Shut has the leaves.
        doors.FromAny(doors.State("Opening", Slide(0, DoorTravel)), fade: 0.1f).When(graph.Trigger(HelicopterDataBiding.keyOpen));
        doors.FromAny(doors.State("Closing", Slide(DoorTravel, 0)), fade: 0.1f).When(graph.Trigger(HelicopterDataBiding.keyClose));

        graph.AdditiveLayer().State("Rotors", MotionClip.Loop("Rotors", RotorSeconds)
            .Turn(Rotor, t => Vector3.UnitY * (360 * t / RotorSeconds))
            .Turn(TailFan, t => Vector3.UnitX * (360 * t / RotorSeconds)).Build());
        graph.AdditiveLayer().State("Hover", Hover(bob: 0.1f, seconds: 3.6f));
        return graph;

        static MotionClip Slide(float from, float to) => Each(MotionClip.Once("Slide", DoorSeconds), Leaves, (clip, i) =>
        {
            var way = i % 2 == 0 ? Vector3.Forward : Vector3.Back;
            return clip.Move(Leaf(i), (0, way * from), (DoorSeconds, way * to));
        }).Build();
    }

    private static MotionGraph BuildDrone(int fans, float lean, float bob)
    {
        const float FanSeconds = 0.3f;
        var graph = new MotionGraph();
        var (forward, right) = (graph.Number(DroneDataBiding.PitchName), graph.Number(DroneDataBiding.RollName));
        graph.Layer().State("Pitch", Motion.Blend(forward, (-1, Tilt(new(-lean, 0, 0))), (1, Tilt(new(lean, 0, 0)))));
        // The signs are the reverse of the pitch's: a roll of 1 turns the frame by -lean about Z,
        // which is -12 degrees for the large drone.
        graph.AdditiveLayer().State("Roll", Motion.Blend(right, (-1, Tilt(new(0, 0, lean))), (1, Tilt(new(0, 0, -lean)))));
        graph.AdditiveLayer().State("Hover", Hover(bob, seconds: 2.2f));
        graph.AdditiveLayer().State("Fans", Each(MotionClip.Loop("Fans", FanSeconds), fans, (clip, i) =>
            clip.Turn(Fan(i), t => Vector3.UnitY * ((i % 2 == 0 ? 360 : -360) * t / FanSeconds))).Build());
        return graph;
    }

    private static MotionGraph BuildRobot()
    {
        const float TurnSeconds = 0.7f, Folded = 85f;
        var roll = MotionClip.Loop("Roll", TurnSeconds)
            .Turn(Wheel(0), t => Vector3.UnitX * (360 * t / TurnSeconds))
            .Turn(LeftLeg, _ => new Vector3(Folded, 0, 25)).Turn(RightLeg, _ => new Vector3(Folded, 0, -25))
            .Move(Head, t => Vector3.Up * (0.025f * Wave(t, TurnSeconds / 2)));
        // The head is held 0.1 up and shakes along Z once per loop. Only the rolling clip folds
        // the legs.
        var fire = MotionClip.Loop("Fire", 0.2f).Move(Head, t => new Vector3(0, 0.1f, 0.035f * Wave(t, 0.2f)));

        var graph = new MotionGraph();
        var layer = graph.Layer();
        layer.FromAny(layer.State("Rolling", roll.Build())).When(graph.Trigger(nameof(MonoWheelDataBiding.Move)));
        layer.FromAny(layer.State("Firing", fire.Build())).When(graph.Trigger(nameof(MonoWheelDataBiding.Attack)));
        return graph;
    }

    private static MotionClip Tilt(Vector3 degrees) => MotionClip.Loop("Tilt", 1).Turn(Frame, _ => degrees).Build();

    /// <summary>
    /// The roll runs a quarter period ahead of the bob: at t = 0 the frame is at mid height with
    /// the full 1.6 degrees of roll, and a quarter period later it is highest with none. Every wave
    /// fits the loop a whole number of times, so the loop closes.
    /// </summary>
    private static MotionClip Hover(float bob, float seconds) => MotionClip.Loop("Hover", seconds)
        .Move(Frame, t => Vector3.Up * (bob * Wave(t, seconds)))
        .Turn(Frame, t => new Vector3(0.8f * Wave(t, seconds / 2), 0, 1.6f * Wave(t + seconds / 4, seconds))).Build();

    /// <summary>
    /// Maths.Sin takes degrees. The wave starts at 0 and peaks at 1 after a quarter of the period;
    /// a loop repeats smoothly only if its length is a multiple of the period.
    /// </summary>
    private static float Wave(float t, float period) => Maths.Sin(360 * t / period);

    /// <summary>
    /// Passes the builder through add once for each index from 0, feeding every result into the
    /// next call, so add must return the builder. A count of 0 leaves the clip unchanged.
    /// </summary>
    private static MotionClipBuilder Each(MotionClipBuilder clip, int count, Func<MotionClipBuilder, int, MotionClipBuilder> add) =>
        Enumerable.Range(0, count).Aggregate(clip, add);
}
