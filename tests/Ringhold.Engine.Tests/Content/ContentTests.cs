/*
 * Parses small JSON texts as a private record and checks that each refusal is a ContentException
 * whose message starts with the file's path and names the faulty field, asset or rule.
 */
namespace Ringhold.Engine.Tests;

public sealed class ContentTests
{
    [Theory]
    [InlineData("""{ "size": [1, 2], "colour": "#fff" }""", "$.colour")]
    [InlineData("""{ "size": [1] }""", "$.size")]
    [InlineData("""{ "size": [1, 2], "ease": "Sideways" }""", "$.ease")]
    [InlineData("""{ "size": [1, 2], "sise": 3 }""", "sise")]
    [InlineData("""{ "size": [1, 2], "picture": "no/such" }""", "art/no/such.svg")]
    [InlineData("""{ "size": [1, 2], "sound": "silence" }""", "data/sounds/silence.json")]
    [InlineData("""{ "size": [0, 0] }""", "no size")]
    [InlineData("{ }", "Size")]
    [InlineData("null", "empty")]
    public void ABadFileIsReportedByFileAndField(string json, string problem)
    {
        var message = Assert.Throws<ContentException>(() => Content.Parse<Crate>(json, "data/crate.json")).Message;
        Assert.StartsWith("data/crate.json", message);
        Assert.Contains(problem, message);
    }

    private sealed record Crate(Color Colour, Ease Ease, Sprite? Picture, AudioClip? Sound) : IValidated
    {
        public required Vector2 Size { get; init; }

        /// <summary>
        /// A size of [0, 0] is well-formed, so only this check refuses it; its exception must still
        /// reach the caller as a ContentException that carries the file's path.
        /// </summary>
        public void OnValidate()
        {
            if (Size == Vector2.Zero)
            {
                throw new InvalidDataException("It has no size.");
            }
        }
    }
}
