using System.Collections.Concurrent;

namespace Graveshift.Engine.Audio;

/// <summary>A sound made from a recipe. Its length is known at once; its samples are made only when somebody listens.</summary>
public sealed class AudioClip
{
    public const string Extension = ".sound";

    private static readonly ConcurrentDictionary<string, AudioClip> Loaded = [];

    private readonly SoundRecipe recipe;
    private Task<short[]>? rendering;

    public AudioClip(string name, SoundRecipe recipe)
    {
        Name = name;
        this.recipe = recipe;
        Length = recipe.Length;
    }

    public string Name { get; }

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length { get; }

    /// <summary>Null until they are ready; the first request starts making them in the background.</summary>
    internal short[]? Samples
    {
        get
        {
            rendering ??= Task.Run(Render);
            return rendering.IsCompletedSuccessfully ? rendering.Result : null;
        }
    }

    public static AudioClip? Load(string path)
    {
        if (Loaded.TryGetValue(path, out var clip))
            return clip;

        return RecipeReader.Load(path) is { } recipe ? Loaded.GetOrAdd(path, new AudioClip(path, recipe)) : null;
    }

    /// <summary>Gives back the memory of a long clip; playing it again makes its samples anew.</summary>
    internal void DropSamples() => rendering = null;

    private short[] Render() => Synthesizer.RenderPcm(recipe);
}
