using System.Runtime.InteropServices;

namespace MoonGarden.Engine;

public sealed partial class Animator
{
    /// <summary>An animator knows a handful of clips: a look along a short list beats hashing, at every frame.</summary>
    private List<(Clip Clip, int[] Parts)>? _bindings;
    private List<(Node Node, Pose AtRest)>? _parts;

    /// <summary>Shows one moment of one clip in place of whatever is playing: for film strips.</summary>
    public (Clip Clip, float Seconds)? Still { get; set; }

    /// <summary>Writes this moment's pose into the parts. Only drawing calls it.</summary>
    internal void ApplyPose()
    {
        _parts ??= [];
        if (Still is { } still)
            Bind(still.Clip);
        foreach (Playhead layer in _layers)
        {
            Bind(layer.Clip);
            if (layer.Previous is { } previous)
                Bind(previous.Clip);
        }

        Span<Pose> poses = stackalloc Pose[_parts.Count];
        Span<Pose> leaving = stackalloc Pose[_parts.Count];
        for (int i = 0; i < poses.Length; i++)
            poses[i] = _parts[i].AtRest;

        if (Still is { } shown)
        {
            Sample(shown.Clip, shown.Seconds, poses);
        }
        else
        {
            foreach (Playhead layer in _layers)
                Sample(layer, poses, leaving);
        }

        for (int i = 0; i < poses.Length; i++)
            _parts[i].Node.Pose = poses[i];
    }

    private void Sample(Playhead layer, Span<Pose> poses, Span<Pose> leaving)
    {
        poses.CopyTo(leaving);
        Sample(layer.Clip, Staggered(layer.Clip, layer.Seconds), poses);
        if (layer.Previous is not { } previous)
            return;

        Sample(previous.Clip, Staggered(previous.Clip, previous.Seconds), leaving);
        for (int i = 0; i < poses.Length; i++)
            poses[i] = Pose.Lerp(leaving[i], poses[i], layer.Blend);
    }

    private void Sample(Clip clip, float seconds, Span<Pose> poses)
    {
        int[] parts = Bind(clip);
        for (int i = 0; i < parts.Length; i++)
        {
            if (parts[i] >= 0)
                clip.Tracks[i].Apply(ref poses[parts[i]], seconds);
        }
    }

    /// <summary>A loop that no event depends on is shown out of phase with its neighbours.</summary>
    private float Staggered(Clip clip, float seconds) =>
        clip.Loops && clip.Events.Length == 0 ? (seconds + Node.Id * 0.618034f % 1 * clip.Length) % clip.Length : seconds;

    /// <summary>For each track, the index of its part, or -1.</summary>
    private int[] Bind(Clip clip)
    {
        _bindings ??= [];
        foreach ((Clip bound, int[] parts) in CollectionsMarshal.AsSpan(_bindings))
        {
            if (ReferenceEquals(bound, clip))
                return parts;
        }

        int[] found = Array.ConvertAll(clip.Tracks, IndexOfPart);
        _bindings.Add((clip, found));
        return found;
    }

    private int IndexOfPart(Track track)
    {
        if ((track.Part == "" ? Node : Node.Search(track.Part)) is not { } node)
            return -1;

        int index = _parts!.FindIndex(part => part.Node == node);
        if (index >= 0)
            return index;
        _parts.Add((node, node.Pose));
        return _parts.Count - 1;
    }
}
