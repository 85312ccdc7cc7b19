using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;
using Ringhold.Raster;

namespace Ringhold.Game.Tests;

/// <summary>Checks the names and texts written in the game's code, also on paths that no other test takes.</summary>
public sealed class LiteralTests
{
    private const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static
        | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly List<(string Text, MethodBase? PassedTo)> Literals =
    [
        .. typeof(GameSession).Assembly.GetTypes()
            .SelectMany(type => type.GetMembers(Everything).OfType<MethodBase>())
            .SelectMany(LiteralsOf),
    ];

    [Fact]
    public void WhatLooksLikeASpriteNameIsOne()
    {
        var folders = string.Join('|', Directory.GetDirectories(Content.ArtDirectory).Select(Path.GetFileName));
        var names = Literals.Select(literal => literal.Text)
            .Where(text => Regex.IsMatch(text, $"^({folders})/[a-z0-9/-]*[a-z0-9]$"));
        Assert.NotEmpty(names);

        // It may also be the stem of several pictures, such as a chest's "-open" and "-closed", or a path of the data.
        var sprites = ContactSheet.SpriteNames("");
        bool IsArt(string name) => sprites.Exists(sprite => sprite == name || sprite.StartsWith(name + "-"));
        Assert.DoesNotContain(names, name => !IsArt(name) && !Content.Exists(name) && Content.List(name) is []);
    }

    [Fact]
    public void EverySoundThatIsPlayedByNameExists()
    {
        Type[] players =
            [typeof(AudioClip), typeof(AudioClipInstance), typeof(AudioManager), typeof(PlayAudioComponent)];
        var names = Literals.Where(literal => players.Contains(literal.PassedTo?.DeclaringType)).Select(l => l.Text);
        Assert.NotEmpty(names);
        Assert.DoesNotContain(names, name => !Content.Exists($"sounds/{name}"));
    }

    [Fact]
    public void TheTypefacesHaveEveryCharacterOfTheCodeAndTheData()
    {
        var data = Directory.GetFiles(Content.DataDirectory, "*.json", SearchOption.AllDirectories)
            .Select(file => Regex.Unescape(string.Concat(Regex.Matches(File.ReadAllText(file), @"\\u....|[^\0-~]"))));
        var characters = Literals.Select(literal => literal.Text).Concat(data).SelectMany(text => text).Distinct();
        Assert.DoesNotContain(characters, character => character > '~' && !Fonts.Shared.Has(character));
    }

    /// <summary>A method's strings, each with the static method that takes it at once, if there is one.</summary>
    private static IEnumerable<(string, MethodBase?)> LiteralsOf(MethodBase method)
    {
        const byte StringTable = 0x70;
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at + 5 < code.Length; at++)
        {
            if (code[at] != OpCodes.Ldstr.Value || code[at + 4] != StringTable)
            {
                continue;
            }

            // A small constant may lie between the string and the call: the kind of a sound.
            var next = at + 5;
            next += code[next] >= OpCodes.Ldc_I4_0.Value && code[next] <= OpCodes.Ldc_I4_8.Value ? 1 : 0;
            var direct = code[next] == OpCodes.Call.Value && !method.ContainsGenericParameters;
            yield return (
                method.Module.ResolveString(BitConverter.ToInt32(code, at + 1)),
                direct ? method.Module.ResolveMethod(BitConverter.ToInt32(code, next + 1)) : null);
            at += 4;
        }
    }
}
