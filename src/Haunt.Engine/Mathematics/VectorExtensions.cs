using System.Numerics;

namespace Haunt.Engine.Mathematics;

/// <summary>Named directions and game-style helpers on <see cref="Vector3"/> and <see cref="Vector2"/>.</summary>
public static class VectorExtensions
{
    extension(Vector3)
    {
        /// <summary>(0, 0, 0).</summary>
        public static Vector3 zero => Vector3.Zero;
        /// <summary>(1, 1, 1).</summary>
        public static Vector3 one => Vector3.One;
        /// <summary>(0, 0, 1).</summary>
        public static Vector3 forward => new(0f, 0f, 1f);
        /// <summary>(0, 0, -1).</summary>
        public static Vector3 back => new(0f, 0f, -1f);
        /// <summary>(0, 1, 0).</summary>
        public static Vector3 up => new(0f, 1f, 0f);
        /// <summary>(0, -1, 0).</summary>
        public static Vector3 down => new(0f, -1f, 0f);
        /// <summary>(1, 0, 0).</summary>
        public static Vector3 right => new(1f, 0f, 0f);
        /// <summary>(-1, 0, 0).</summary>
        public static Vector3 left => new(-1f, 0f, 0f);

        /// <summary>Unsigned angle in degrees between two directions; 0 when either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            float denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
            if (denominator < 1e-15f) return 0f;
            // Rounding can push the quotient just past 1, where Acos would return NaN.
            float dot = Mathf.Clamp(Vector3.Dot(from, to) / denominator, -1f, 1f);
            return MathF.Acos(dot) * Mathf.Rad2Deg;
        }

        /// <summary>Signed angle about <paramref name="axis"/>; positive turns right about +Y.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
        {
            float unsigned = Vector3.Angle(from, to);
            // Forward to right about up gives +90, the reverse -90. When the cross product is zero
            // or perpendicular to the axis the sign falls back to +1, so opposite directions give
            // 180 rather than 0.
            float sign = MathF.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
            return unsigned * (sign == 0f ? 1f : sign);
        }

        /// <summary>Moves a point towards a target by at most this distance.</summary>
        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
        {
            Vector3 delta = target - current;
            float distance = delta.Length();
            // Returning the target itself prevents overshoot; the zero test also keeps equal
            // points from reaching the division when the step is negative.
            if (distance <= maxDistanceDelta || distance == 0f) return target;
            return current + delta / distance * maxDistanceDelta;
        }

        /// <summary>Blend clamped to [0, 1].</summary>
        public static Vector3 LerpClamped(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Mathf.Clamp01(t));

        /// <summary>Spherical blend of directions, magnitudes blended linearly; t clamped to [0, 1].</summary>
        public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
        {
            t = Mathf.Clamp01(t);
            float lengthA = a.Length(), lengthB = b.Length();
            if (lengthA < 1e-6f || lengthB < 1e-6f) return Vector3.Lerp(a, b, t);
            Vector3 dirA = a / lengthA, dirB = b / lengthB;
            float dot = Mathf.Clamp(Vector3.Dot(dirA, dirB), -1f, 1f);
            // Turns dirA towards dirB by a share of the angle between them: (2, 0, 0) and (0, 4,
            // 0) at t = 0.5 give 45 degrees and length 3, about (2.12, 2.12, 0).
            float theta = MathF.Acos(dot) * t;
            Vector3 relative = dirB - dirA * dot;
            // Parallel or opposite directions leave no perpendicular part to define the plane of
            // the turn, so the blend is linear.
            if (relative.LengthSquared() < 1e-12f) return Vector3.Lerp(a, b, t);
            relative = Vector3.Normalize(relative);
            Vector3 dir = dirA * MathF.Cos(theta) + relative * MathF.Sin(theta);
            return dir * Mathf.LerpUnclamped(lengthA, lengthB, t);
        }

        /// <summary>The vector with its part along the plane's normal removed.</summary>
        public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 planeNormal)
        {
            float sq = planeNormal.LengthSquared();
            if (sq < 1e-15f) return vector;
            // Dividing by the squared length lets the normal have any length: (3, 4, 0) against
            // (0, 2, 0) loses 8 / 4 normals and becomes (3, 0, 0).
            return vector - planeNormal * (Vector3.Dot(vector, planeNormal) / sq);
        }

        /// <summary>The part of the vector along a direction.</summary>
        public static Vector3 Project(Vector3 vector, Vector3 onNormal)
        {
            float sq = onNormal.LengthSquared();
            if (sq < 1e-15f) return Vector3.Zero;
            return onNormal * (Vector3.Dot(vector, onNormal) / sq);
        }

        /// <summary>The vector shortened to at most this length.</summary>
        public static Vector3 ClampMagnitude(Vector3 vector, float maxLength)
        {
            float sq = vector.LengthSquared();
            // Comparing squares spares the root for short vectors, and an infinite limit returns
            // the vector unchanged.
            if (sq <= maxLength * maxLength) return vector;
            return vector / MathF.Sqrt(sq) * maxLength;
        }

        /// <summary>The two vectors multiplied part by part.</summary>
        public static Vector3 Scale(Vector3 a, Vector3 b) => a * b;

        /// <summary>Critically damped smoothing of a point; same contract as the scalar form.</summary>
        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime,
            float maxSpeed, float deltaTime)
        {
            // The floor keeps omega finite when the smoothing time is zero or negative.
            smoothTime = MathF.Max(0.0001f, smoothTime);
            float omega = 2f / smoothTime;
            float x = omega * deltaTime;
            // Approximates e^-x without an exponential call; x = 1 gives 1 / 2.715, about 0.368.
            float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
            Vector3 change = current - target;
            Vector3 originalTarget = target;
            // Limits speed by shortening the remaining offset; the target is then moved to match,
            // so the motion still starts at current.
            change = Vector3.ClampMagnitude(change, maxSpeed * smoothTime);
            target = current - change;
            Vector3 temp = (velocity + omega * change) * deltaTime;
            velocity = (velocity - omega * temp) * exp;
            Vector3 output = target + (change + temp) * exp;
            // A positive dot product means the output has passed the real target, so it snaps
            // there and drops the velocity that would carry it further.
            if (Vector3.Dot(originalTarget - current, output - originalTarget) > 0f)
            {
                output = originalTarget;
                velocity = Vector3.Zero;
            }
            return output;
        }

        /// <summary>The critically damped step towards a target point over this frame's delta time.</summary>
        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime) =>
            Vector3.SmoothDamp(current, target, ref velocity, smoothTime, float.PositiveInfinity, Time.deltaTime);

        /// <summary>The critically damped step towards a target point, at most maxSpeed, over this frame's delta time.</summary>
        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime,
            float maxSpeed) =>
            Vector3.SmoothDamp(current, target, ref velocity, smoothTime, maxSpeed, Time.deltaTime);
    }

    extension(Vector3 v)
    {
        /// <summary>The length.</summary>
        public float magnitude => v.Length();
        /// <summary>The squared length (cheaper than the length).</summary>
        public float sqrMagnitude => v.LengthSquared();

        /// <summary>Unit vector, or zero for a (near) zero vector.</summary>
        public Vector3 normalized => v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : Vector3.Zero;

        /// <summary>The x part.</summary>
        public float x => v.X;
        /// <summary>The y part.</summary>
        public float y => v.Y;
        /// <summary>The z part.</summary>
        public float z => v.Z;

        /// <summary>Whether every part is neither infinite nor NaN.</summary>
        public bool IsFinite() => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

        /// <summary>The same vector with another y.</summary>
        public Vector3 WithY(float y) => new(v.X, y, v.Z);
    }
}
