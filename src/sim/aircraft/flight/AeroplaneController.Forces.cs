namespace Skavel.Sim;

// Attitude, engine, and the forces and torques of one physics step.
public sealed partial class AeroplaneController
{
    private float originalDrag, originalAngularDrag;

    /// <summary>The square of the cosine between the nose and the velocity.</summary>
    private float aeroFactor;

    /// <summary>The sine of the bank.</summary>
    private float bankedTurnAmount;

    private void CalculateRollAndPitchAngles()
    {
        Vector3 flatNose = (Owner.Forward with { Y = 0 }).Normalized();
        if (flatNose == Vector3.Zero)
            return;
        Vector3 ahead = Owner.ToLocalDirection(flatNose), right = Owner.ToLocalDirection(Vector3.Cross(Vector3.UnitY, flatNose));
        PitchAngle = MathF.Atan2(ahead.Y, ahead.Z);
        RollAngle = MathF.Atan2(right.Y, right.X);
    }

    private void AutoLevel()
    {
        bankedTurnAmount = MathF.Sin(RollAngle);
        if (RollInput == 0 || skript.autopilot_ap)
            RollInput = -RollAngle * autoRollLevel;
        if (PitchInput == 0 || skript.autopilot_ap)
            PitchInput = -PitchAngle * autoPitchLevel - MathF.Abs(bankedTurnAmount * bankedTurnAmount * autoTurnPitch);
    }

    private void CalculateForwardSpeed() => ForwardSpeed = MathF.Max(0, Owner.ToLocalDirection(Body.Velocity).Z - flaps / 60);

    private void ControlThrottle()
    {
        Throttle = Maths.Lerp(Throttle, (ThrottleInput + 1) * 0.5f, Clock.Delta * throttleChangeSpeed);
        if (pushback)
        {
            if (a == 1 && Altitude_AGL < 1)
                b = pushback_speed;
            return;
        }

        if (skript.key && StarterEnginePower == EngineRunning)
            EnginePower = Throttle * maxEnginePower;
        else if (EnginePower > 0)
            EnginePower -= EnginePower * Clock.Delta;

        if (a == 1)
            FollowEnginePower();

        // The tug has just let go, and the pilot has not taken over: it leaves the aircraft parked.
        if (b == pushback_speed)
            a = 0;
    }

    private void FollowEnginePower()
    {
        if (b > EnginePower)
            b -= Clock.Delta;
        else if (Throttle > 0.005f)
            b += 3 * Throttle * Clock.Delta;
    }

    private void CalculateDrag()
    {
        Body.Drag = (originalDrag + Body.Velocity.Length() * dragIncreaseFactor) * (AirBrakes ? airBrakesEffect : 1);
        Body.AngularDrag = originalAngularDrag * ForwardSpeed;
    }

    /// <summary>Bends the velocity toward the nose.</summary>
    private void CaluclateAerodynamicEffect()
    {
        if (Body.Velocity == Vector3.Zero)
            return;
        float alignment = Vector3.Dot(Owner.Forward, Body.Velocity.Normalized());
        aeroFactor = alignment * alignment;
        Body.Velocity =
            Maths.Lerp(Body.Velocity, Owner.Forward * ForwardSpeed, ForwardSpeed * aeroFactor * aerodynamicEffect * Clock.Delta);
    }

    private void CalculateLinearForces()
    {
        // In the air the pitch itself pushes: a dive gains speed and a climb costs it.
        if (!pushback)
            Body.AddForce(Owner.Forward * (b + (IsNearGround ? 0 : angle_pitch)));

        if (a == 0 && ForwardSpeed == 0)
            b = 0;
        else if (a == 0 && b > 0)
            b -= 4 * Clock.Delta;

        if (airspeed <= liftspeedlimit)
            return;
        Vector3 liftDirection = Vector3.Cross(Body.Velocity, Owner.Right).Normalized();
        Body.AddForce(liftDirection * (ForwardSpeed * ForwardSpeed * lift * aeroFactor * (1 + flaps * 0.01f) * 0.5f));
    }

    private void CalculateTorque()
    {
        // Flaps and power both raise the nose. The rudder has no part here: it only steers on the ground.
        float pitchTerm = PitchInput + trimmer - flaps / 200 + 0.5f - 0.5f * Throttle;
        Vector3 torque = new(pitchEffect * pitchTerm, bankedTurnAmount * bankedTurnEffect, -RollInput * rollEffect);
        Body.AddTorque(Owner.Rotation.Rotate(torque) * (ForwardSpeed * aeroFactor));

        if (!pushback || a != 1)
            return;
        Quaternion steered = Rotations.Euler(Owner.Euler with { Y = Owner.LocalEuler.Y - 0.75f * YawInput });
        Owner.Rotation = Rotations.Lerp(Owner.LocalRotation, steered, 15 * Clock.Delta);
    }
}
