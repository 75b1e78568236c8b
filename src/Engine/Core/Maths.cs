namespace Tovik.Engine.Core;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Where a value lies between two others, from 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Rounds halves to the even number.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>Turns about z, then x, then y, by angles in degrees.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        Vector3 radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        Vector3 radians =
            MathF.Abs(m.M32) > 0.99999f
                ? new(-MathF.CopySign(MathF.PI / 2, m.M32), MathF.Atan2(-m.M13, m.M11), 0)
                : new(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return Vector3.RadiansToDegrees(radians);
    }
}
