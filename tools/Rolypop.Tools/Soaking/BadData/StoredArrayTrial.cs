/*
 * Writes an array, mutates its stored text, and reads it back through the typed getters of
 * EncryptedPrefs. A complaint in the log is the sign of a refusal, and then the array must be
 * empty. All kinds share one key, so each write replaces what the case before it left.
 */
using static Quillo.Infrastructure.EncryptedPrefs;

namespace Rolypop.Tools.Soaking;

/// <summary>A spoilt array reads as an array still, or as an empty one after an error in the log.</summary>
internal static class StoredArrayTrial
{
    private const int Cases = 500;
    private const string Key = "array";
    private const string Complaint = "[QUILLO::EncryptedPrefs]";

    /// <summary>
    /// Each pair writes a sample and reads the same type. The samples hold awkward values, such as
    /// an empty string, a "|" inside a text, and the latest possible date.
    /// </summary>
    private static readonly (Action Write, Func<Array> Read)[] Kinds =
    [
        (() => SetIntArray(Key, [1, -2, 3]), () => GetIntArray(Key)),
        (() => SetFloatArray(Key, [0.5f, 2]), () => GetFloatArray(Key)),
        (() => SetBoolArray(Key, [true, false, true]), () => GetBoolArray(Key)),
        (() => SetStringArray(Key, ["one", "", "t|wo"]), () => GetStringArray(Key)),
        (() => SetDateTimeArray(Key, [Clock.UtcNow, DateTime.MaxValue]), () => GetDateTimeArray(Key)),
        (() => SetTimeSpanArray(Key, [TimeSpan.FromHours(30), TimeSpan.Zero]), () => GetTimeSpanArray(Key)),
        (() => SetVector2Array(Key, [Vector2.One]), () => GetVector2Array(Key)),
        (() => SetVector3Array(Key, [Vector3.One, Vector3.UnitX]), () => GetVector3Array(Key)),
        (() => SetQuaternionArray(Key, [Quaternion.Identity]), () => GetQuaternionArray(Key)),
        (() => SetColorArray(Key, [Color.White]), () => GetColorArray(Key)),
    ];

    public static void Run(Round round)
    {
        using var app = new TestApp();
        app.AllowError(Complaint);
        for (var i = 0; i < Cases; i++)
        {
            // One write in ten draws its kind anew from the ten, so about 9% of the cases read an
            // array that was stored as another type.
            var kind = round.Random.Pick(Kinds);
            (round.Random.OneIn(10) ? round.Random.Pick(Kinds) : kind).Write();

            // Written with a valid check entry, or the reader would never see it.
            round.Begin($"read {SetString(Key, round.Random.MutateStored(GetString(Key)))}");
            // The spoilt text is stored while the message for Begin is being built. Clearing the
            // log after that leaves only complaints of the read below to be counted.
            app.ForgetHistory();
            var values = kind.Read();

            var isRefused = app.TimesLogged(Complaint) > 0;
            Round.Require(!isRefused || values.Length == 0, "A refused array is not empty.");
            round.Tally.Count(isRefused ? "refused" : "read");
        }
    }
}
