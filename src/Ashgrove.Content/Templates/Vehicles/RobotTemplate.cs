/*
 * Builds the rolling robot's scene tree and gives its parts to the control that drives it. Build
 * hangs the fork, wheel, legs, head and hit boxes under a pivot, while the anchor, the speakers
 * and the wreck sit directly on the root. The nodes caught through out variables on the way are
 * then passed to MonoWheelControl, its aim solver and its weapon. What belongs on the left is
 * mostly made by mirroring the right-hand position across X.
 */
using Ashgrove.Content.Clips;
using Ashgrove.Content.Effects;
using Ashgrove.Content.Models;
using Ashgrove.Content.Sounds;
using static Ashgrove.Content.Templates.VehicleKit;

namespace Ashgrove.Content.Templates;

/// <summary>The rolling robot, which fights at two or three points before it makes for the player.</summary>
public static class RobotTemplate
{
    private static readonly GunVoice Voice = new("RobotGun", weight: 0.2f, crackHertz: 3200f, zap: 0.35f);
    /// <summary>
    /// Flipped once and kept, because VehicleKit caches meshes by the Solid instance. Flipping
    /// inside Build would make a new mesh for each robot.
    /// </summary>
    private static readonly Solid LeftLeg = RobotModel.Leg.Flipped();

    public static SceneObject Build()
    {
        // The axle is one wheel radius up, so that the rim touches the ground. Multiplying by
        // mirror negates X alone, which takes a right-hand seat to the left.
        var (axle, mirror) = (Vector3.Up * RobotModel.WheelRadius, new Vector3(-1, 1, 1));
        // Measured in the head's space, since the muzzles are the head's children and turn with
        // it.
        var muzzle = RobotModel.GunSeat + Vector3.Forward * RobotModel.BarrelLength;
        // The pivot's yaw and the model's opposite yaw cancel out, so the robot starts out facing
        // forwards although its pivot is turned. Change both together or neither. The hit boxes
        // are under the model and follow its turns. Base reaches up to 1.1 and Chest starts at
        // 1.42 - 0.35 = 1.07, so no gap is left between them.
        var root = new SceneObject("Robot").Add(
            Point("Pivot", out var pivot).Turned(0, MonoWheelControl.PivotYaw, 0).Add(
                Part("Model", RobotModel.Fork).Turned(0, -MonoWheelControl.PivotYaw, 0).With(GroundShadow(0.7f)).As(out var model).Add(
                    Part(VehicleMotions.Wheel(0), RobotModel.Wheel).At(axle),
                    Part(VehicleMotions.LeftLeg, LeftLeg).At(RobotModel.LegSeat * mirror).As(out var leftLeg),
                    Part(VehicleMotions.RightLeg, RobotModel.Leg).At(RobotModel.LegSeat).As(out var rightLeg),
                    Part(VehicleMotions.Head, RobotModel.Head).At(RobotModel.HeadSeat).As(out var head).Add(
                        Point("Sight", out var sight),
                        Point("LeftMuzzle", out var left).At(muzzle * mirror).Add(Muzzles.Flash(0.7f).As(out var leftFlash)),
                        Point("RightMuzzle", out var right).At(muzzle).Add(Muzzles.Flash(0.7f).As(out var rightFlash)),
                        Muzzles.Ejector(out var leftCases).At(RobotModel.GunSeat * mirror).Turned(0, 180, 0),
                        Muzzles.Ejector(out var rightCases).At(RobotModel.GunSeat)),
                    HitBox("Base", new(0.8f, 1.1f, 1.1f), new(0, 0.55f, 0)),
                    HitBox("Chest", new(1.3f, 0.7f, 1), new(0, 1.42f, 0)))),
            Point("AnchorHub", out var anchor).At(0, 2.1f, 0),
            Speaker(12, out var motor),
            Speaker(12, out var shots),
            Remains(2.4f, 0.3f, BattleSounds.Explosion, seconds: 3,
                (RobotModel.Wheel, axle, 4), (RobotModel.Head, RobotModel.HeadSeat, 8), (RobotModel.Fork, Vector3.Zero, 5))
                    .As(out var remains));

        // The nested Attach calls run while the initialiser is evaluated, so the animator, walker,
        // solver and weapon are on the root before the control joins them. The walker does not
        // turn its owner, which leaves the heading to the control's own rotate settings. Motor and
        // shots have a speaker each, so that a burst does not cut off the rolling sound.
        return root.With(new MonoWheelControl
        {
            dataBiding = root.Attach(new MonoWheelDataBiding { animator = root.Attach(new Animator(VehicleMotions.Robot)) }),
            m_Agent = root.Attach(new Walker { TurnsOwner = false }),
            aimIK = root.Attach(new AimSolver { Bones = [head], Muzzle = sight, MaxDegrees = 50 }),
            monoWheelWeapon = root.Attach(new MonoWheelWeapon
            {
                projectilePrefab = Projectiles.EnemyBullet,
                prefabImpactMetal = Impacts.EnemyBullet,
                transMuzzleFlash = leftFlash,
                transPosSpawnBullet = left,
                listTransMuzzleFlash = [leftFlash, rightFlash],
                listTransPosSpawnBullet = [right, left],
                listParticleShell = [leftCases, rightCases],
                rateOfFire = 0.11f,
                audioSource = shots,
                fireSound = Voice.Shots,
            }),
            goModel = model,
            goExplosion = remains,
            parentTrans = pivot,
            lstLegsObj = [leftLeg, rightLeg],
            anchorHub = anchor,
            audioSource = motor,
            startMoveClip = VehicleSounds.RobotStart,
            moveClip = VehicleSounds.RobotRoll,
            stopMoveClip = VehicleSounds.RobotStop,
            attackClip = VehicleSounds.RobotAim,
            randomPointFrom = 2,
            randomPointTo = 3,
            randomTimesAttackFrom = 1,
            randomTimesAttackTo = 2,
            bulletShootFrom = 6,
            bulletShootTo = 10,
            timeWaitShootFrom = 0.8f,
            timeWaitShootTo = 1.3f,
            rotateSpeed = 0.4f,
            rotateMoveLeftRight = 14,
            rotateMoveForward = 5,
            timeRotateMoveForward = 0.6f,
            agentSpeedMove = 4.5f,
        });
    }
}
