namespace Sollum.Testing;

internal static class LabelText
{
    extension(Label label)
    {
        /// <summary>What the player reads: the text without markup, and without the unseen mark that keeps a tag literal.</summary>
        public string PlainText => (label.RichText ? RichText.Strip(label.Text) : label.Text).Replace("\u2060", "");
    }
}
