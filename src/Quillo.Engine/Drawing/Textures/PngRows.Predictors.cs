using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Lanes = System.Runtime.Intrinsics.Vector128<short>;

namespace Quillo.Engine.Drawing;

// The filters that predict a byte from the one a pixel to its left, each for a pixel's bytes at once and for one byte.
internal static partial class PngRows
{
    private interface IPredictor
    {
        static abstract Lanes Predict(Lanes left, Lanes up, Lanes upperLeft);

        static abstract int Predict(int left, int up, int upperLeft);
    }

    private readonly struct FromLeft : IPredictor
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Lanes Predict(Lanes left, Lanes up, Lanes upperLeft) => left;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static int Predict(int left, int up, int upperLeft) => left;
    }

    private readonly struct Average : IPredictor
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Lanes Predict(Lanes left, Lanes up, Lanes upperLeft) => Vector128.ShiftRightLogical(left + up, 1);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static int Predict(int left, int up, int upperLeft) => (left + up) >> 1;
    }

    /// <summary>
    /// Of the left, upper and upper left neighbours, the nearest to what their slope predicts, left + up - upperLeft;
    /// ties go left, then up. Chosen by masks rather than branches, which noise would make the processor guess wrong.
    /// </summary>
    private readonly struct Paeth : IPredictor
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Lanes Predict(Lanes left, Lanes up, Lanes upperLeft)
        {
            var (fromUp, fromLeft) = (up - upperLeft, left - upperLeft);
            var (toLeft, toUp) = (Vector128.Abs(fromUp), Vector128.Abs(fromLeft));
            var toUpperLeft = Vector128.Abs(fromUp + fromLeft);
            var isUp = Vector128.LessThan(toUp, toLeft);
            var nearest = Vector128.ConditionalSelect(isUp, up, left);
            var isUpperLeft = Vector128.LessThan(toUpperLeft, Vector128.Min(toUp, toLeft));
            return Vector128.ConditionalSelect(isUpperLeft, upperLeft, nearest);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static int Predict(int left, int up, int upperLeft)
        {
            var (fromUp, fromLeft) = (up - upperLeft, left - upperLeft);
            var (toLeft, toUp, toUpperLeft) = (Abs(fromUp), Abs(fromLeft), Abs(fromUp + fromLeft));

            // All ones where the first distance is the smaller, from the sign of their difference.
            var isUp = (toUp - toLeft) >> 31;
            var (nearest, distance) = ((up & isUp) | (left & ~isUp), (toUp & isUp) | (toLeft & ~isUp));
            var isUpperLeft = (toUpperLeft - distance) >> 31;
            return (upperLeft & isUpperLeft) | (nearest & ~isUpperLeft);
        }

        private static int Abs(int value) => (value ^ (value >> 31)) - (value >> 31);
    }
}
