using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace OrbitSnap.Foundation;

/// <summary>The forms of plain values. Each reads a number or text of another kind as what it names.</summary>
public static class StoredForms
{
    public static StoredForm<int, int> Int { get; } = new WholeNumber(int.MinValue, int.MaxValue);

    public static StoredForm<float, float> Float { get; } = new RealNumber();

    /// <summary>Any text at all; a number stored in its place is read as its digits.</summary>
    public static StoredForm<string, string> Text { get; } = new TextOf<string>(
        (string text, [MaybeNullWhen(false)] out string value) => (value = text) is not null, text => text);

    /// <summary>A whole number that names one of <paramref name="count"/> things from 0; any other number is damage.</summary>
    public static StoredForm<int, int> IndexOf(int count) => new WholeNumber(0, count - 1);

    /// <summary>
    /// The form of a mark of something done or paid, such as a guard or a claim. Damage is never mended from its own text
    /// or the save before, which may date from before the payment, but always to the reader's lost value: that is, as done.
    /// </summary>
    public static StoredForm<T, TKind> Mark<T, TKind>(StoredForm<T, TKind> form) where TKind : notnull => new MarkOf<T, TKind>(form);

    /// <summary>Text in a form of its own, such as a moment or a list.</summary>
    public delegate bool Parser<T>(string text, [MaybeNullWhen(false)] out T value);

    public sealed class TextOf<T>(Parser<T> parse, Func<T, string> format) : StoredForm<T, string>
    {
        public override bool TryParse(string text, [MaybeNullWhen(false)] out T value) => parse(text, out value);

        public override string Format(T value) => format(value);
    }

    private sealed class WholeNumber(int least, int most) : StoredForm<int, int>
    {
        public override bool TryParse(string text, out int value)
        {
            var isWhole = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                && number == Math.Floor(number) && number >= least && number <= most;
            value = isWhole ? (int)number : 0;
            return isWhole;
        }

        public override int Format(int value) => value;

        protected override bool TryRead(int own, out int value)
        {
            value = own;
            return own >= least && own <= most;
        }
    }

    private sealed class RealNumber : StoredForm<float, float>
    {
        public override bool TryParse(string text, out float value) =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

        public override float Format(float value) => value;

        protected override bool TryRead(float own, out float value)
        {
            value = own;
            return true;
        }
    }

    private sealed class MarkOf<T, TKind>(StoredForm<T, TKind> form) : StoredForm<T, TKind> where TKind : notnull
    {
        public override bool TryParse(string text, [MaybeNullWhen(false)] out T value) => form.TryParse(text, out value);

        public override TKind Format(T value) => form.Format(value);

        protected override T Mend(string? damaged, string? earlier, Func<T> lost) => lost();

        protected override string Remedy(bool hasText, bool hasEarlier) => "it counts as done";
    }
}
