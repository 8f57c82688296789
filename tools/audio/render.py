"""Renders the game's music and sounds into assets/audio, and prints their lengths and levels.

    tools/audio/render                 everything
    tools/audio/render Coin GrassDay   only these
    tools/audio/render --report        measure what is there

Music: scores/music/*.abc through abc2midi and fluidsynth, folded into a seamless loop. Sounds: the recipes in
recipes.py, some of them built on scores/sound/*.abc. The render script installs what this needs (Debian's abcmidi,
fluidsynth, fluid-soundfont-gm, vorbis-tools, sox, python3-numpy and python3-scipy); the game itself needs none of them.
"""

import multiprocessing
import os
import re
import struct
import subprocess
import sys
import tempfile
import warnings
import zlib

import numpy as np
from scipy import ndimage
from scipy.io import wavfile

import dsp
import recipes

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.dirname(os.path.dirname(HERE))
OUT = os.path.join(ROOT, "assets", "audio")
SOUNDFONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"

# In dBFS. Loudness is the mean power of the loudest tenth of a second, as the game's check measures it. The music
# stays well below the sounds, so that a sound over it does not drive the game's limiter.
PEAK_LIMIT = -2.0
MUSIC_PEAK = -7.0
SAFE_PEAK = -1.3
MUSIC_AVERAGE = -24.0
SOUND_LOUDNESS = -12.0
LIMIT_DEPTH = 6.0


def run(*command):
    subprocess.run(command, check=True, stdout=subprocess.DEVNULL, stderr=subprocess.PIPE)


def db(power):
    return 10 * np.log10(max(power, 1e-20))


def levels(x):
    """Peak, average and loudest tenth of a second, in dBFS, of mono or stereo samples."""
    frames = x.reshape(len(x), -1)
    power = np.mean(frames.astype(float) ** 2, axis=1)
    window = dsp.RATE // 10
    padded = np.concatenate([power, np.zeros(-len(power) % window)])
    loudest = padded.reshape(-1, window).mean(axis=1).max()
    return db(np.max(np.abs(frames)) ** 2), db(power.mean()), db(loudest)


# Scores.

def midi_length(path):
    """The written length of a format-1 MIDI file with one tempo, in seconds. The converter lets each track run a few
    ticks past the last bar line, so the length is taken in whole beats."""
    data = open(path, "rb").read()
    division = struct.unpack(">H", data[12:14])[0]
    tempo, longest, at = 500000, 0, 14
    while at < len(data):
        size = struct.unpack(">I", data[at + 4: at + 8])[0]
        track, at = data[at + 8: at + 8 + size], at + 8 + size
        ticks, i, status = 0, 0, 0
        while i < len(track):
            delta = 0
            while True:
                byte = track[i]
                i += 1
                delta = (delta << 7) | (byte & 0x7F)
                if byte < 0x80:
                    break
            ticks += delta
            if track[i] == 0xFF:
                kind, length = track[i + 1], track[i + 2]
                if kind == 0x51:
                    tempo = int.from_bytes(track[i + 3: i + 6], "big")
                i += 3 + length
            elif track[i] in (0xF0, 0xF7):
                i += 2 + track[i + 1]
            else:
                if track[i] & 0x80:
                    status = track[i]
                    i += 1
                i += 1 if status & 0xF0 in (0xC0, 0xD0) else 2
        longest = max(longest, ticks)
    return (longest // division) * tempo / 1e6


def synthesise(abc, gain=0.6):
    """Renders an ABC file with the General MIDI bank, as stereo float samples; also gives its written length."""
    with tempfile.TemporaryDirectory() as scratch:
        midi, wav = os.path.join(scratch, "score.mid"), os.path.join(scratch, "score.wav")
        run("abc2midi", abc, "-o", midi, "-silent")
        run("fluidsynth", "-ni", "-q", "-g", str(gain), "-r", str(dsp.RATE), "-O", "float", "-T", "wav", "-F", wav,
            SOUNDFONT, midi)
        with warnings.catch_warnings():
            warnings.simplefilter("ignore", wavfile.WavFileWarning)
            rate, samples = wavfile.read(wav)
        assert rate == dsp.RATE
        return samples.astype(float), midi_length(midi)


def loop(samples, length):
    """Cuts a piece at its written length and lays its ringing tail over its start, as the next pass would hear it."""
    n = int(round(length * dsp.RATE))
    body = np.zeros((n, 2))
    body[: min(n, len(samples))] = samples[:n]
    tail = samples[n:]
    while len(tail):
        body[: len(tail)] += tail[:n]
        tail = tail[n:]
    return body


def score(name, gain=0.6):
    """A short score for a sound, whole, with its ringing end."""
    samples, _ = synthesise(os.path.join(HERE, "scores", "sound", name + ".abc"), gain)
    # The synthesiser runs on well past the last echo.
    audible = np.flatnonzero(np.max(np.abs(samples), axis=1) > np.max(np.abs(samples)) * 10 ** (-60 / 20))
    return samples[: audible[-1] + 1]


# Output.

def encode(samples, path, quality):
    """Vorbis lets noisy peaks overshoot, so each file is decoded again and turned down until its peak is safe."""
    for _ in range(4):
        with tempfile.TemporaryDirectory() as scratch:
            wav = os.path.join(scratch, "take.wav")
            wavfile.write(wav, dsp.RATE, samples.astype(np.float32))
            # A fixed stream number keeps an unchanged sound's file byte for byte the same.
            serial = zlib.crc32(os.path.basename(path).encode()) & 0x7FFFFFFF
            run("oggenc", "-Q", "-q", str(quality), "-s", str(serial), "-o", path, wav)
        over = levels(decode(path))[0] - SAFE_PEAK
        if over <= 0:
            return
        samples = samples * 10 ** (-(over + 0.2) / 20)
    sys.exit(f"{path} peaks too high")


def decode(path):
    with tempfile.TemporaryDirectory() as scratch:
        wav = os.path.join(scratch, "back.wav")
        run("sox", path, "-e", "floating-point", "-b", "32", wav)
        return wavfile.read(wav)[1]


def level_to(x, loudness=None, average=None, ceiling=PEAK_LIMIT, loops=False):
    """Scales to a loudness (or mean power). Peaks that would pass the limit are held down by a limiter, by at most
    LIMIT_DEPTH; past that the whole sound is turned down instead."""
    peak, mean, loudest = levels(x)
    gain = (loudness - loudest) if loudness is not None else (average - mean)
    gain = min(gain, ceiling - peak + LIMIT_DEPTH)
    return limit(x * 10 ** (gain / 20), 10 ** (ceiling / 20), loops)


def limit(x, ceiling, loops, lookahead=0.004):
    """A limiter that sees each peak coming: the gain starts to fall a few milliseconds early and recovers as fast.
    In a loop it sees across the seam, so that the gain there is the same on both sides."""
    frames = x.reshape(len(x), -1)
    need = np.minimum(1, ceiling / np.maximum(np.max(np.abs(frames), axis=1), 1e-9))
    reach = int(lookahead * dsp.RATE)
    edge = "wrap" if loops else "nearest"
    held = ndimage.minimum_filter1d(need, 2 * reach + 1, mode=edge)
    # An average over half the reach never rises above the gain that the peak in its middle needs.
    gain = ndimage.uniform_filter1d(held, reach, mode=edge)
    gain = np.minimum(gain, need)
    return (frames * gain[:, None]).reshape(x.shape)


def edges(x, fade_in=0.003, fade_out=0.02):
    """Starts and ends at silence, so that neither end clicks."""
    n = len(x)
    ramp = np.ones(n)
    a, b = min(n // 4, int(fade_in * dsp.RATE)), min(n // 4, int(fade_out * dsp.RATE))
    if a:
        ramp[:a] = np.linspace(0, 1, a) ** 2
    if b:
        ramp[n - b:] = np.linspace(1, 0, b) ** 2
    return x * (ramp if x.ndim == 1 else ramp[:, None])


def render_music(name):
    abc = os.path.join(HERE, "scores", "music", name + ".abc")
    samples, length = synthesise(abc)
    pieces = loop(samples, length)
    encode(level_to(pieces, average=MUSIC_AVERAGE, ceiling=MUSIC_PEAK, loops=True), os.path.join(OUT, "Music", name + ".ogg"),
           quality=3)


def factors():
    """The game plays some sounds softer than their files (AudioManager.Factors.cs); their files are made louder by as
    much, as far as their peaks allow, so that every sound is heard at the loudness its recipe asks for."""
    source = open(os.path.join(ROOT, "src", "MoonGarden.Game", "Foundation", "Audio", "AudioManager.Factors.cs")).read()
    table = {}
    for factor, names in re.findall(r"\(([0-9.]+)f, \[([^\]]*)\]\)", source):
        for name in re.findall(r'"([^"]+)"', names):
            table[name] = float(factor)
    if not table:
        sys.exit("Found no sound factors in AudioManager.Factors.cs: has its table changed form?")
    return table


FACTORS = factors()


def render_sound(name):
    recipe = recipes.SOUNDS[name]
    noise = dsp.Noise(zlib.crc32(name.encode()))
    x = np.asarray(recipe.make(noise), dtype=float)
    if recipe.loop:
        # A weather loop keeps its seam, and is levelled by its mean power.
        folder, x = "Music", level_to(x, average=recipe.loudness, loops=True)
    else:
        heard = SOUND_LOUDNESS + recipe.offset - 20 * np.log10(FACTORS.get(name, 1))
        folder, x = "Sound", level_to(edges(x), loudness=heard)
    encode(x, os.path.join(OUT, folder, name + ".ogg"), quality=recipe.quality)


def music_names():
    return sorted(f[:-4] for f in os.listdir(os.path.join(HERE, "scores", "music")) if f.endswith(".abc"))


def report():
    rows = []
    for folder in ("Music", "Sound"):
        for file in sorted(os.listdir(os.path.join(OUT, folder))):
            path = os.path.join(OUT, folder, file)
            samples = decode(path)
            peak, mean, loudest = levels(samples)
            ends = max(np.max(np.abs(samples[:32])), np.max(np.abs(samples[-32:])))
            seam = np.max(np.abs(samples[0] - samples[-1]))
            step = np.percentile(np.abs(np.diff(samples, axis=0)), 99.9)
            heard = loudest + 20 * np.log10(FACTORS.get(file[:-4], 1)) if folder == "Sound" else loudest
            rows.append((f"{folder}/{file[:-4]}", len(samples) / dsp.RATE, peak, mean, loudest, heard, ends, seam, step,
                         os.path.getsize(path)))
    # loud: the loudest tenth of a second; heard: the same at the game's factor for the sound.
    print(f"{'name':32} {'seconds':>8} {'peak':>6} {'mean':>6} {'loud':>6} {'heard':>6} {'ends':>6} {'seam':>6} {'step':>6} "
          f"{'kB':>6}")
    for name, length, peak, mean, loudest, heard, ends, seam, step, size in rows:
        print(f"{name:32} {length:8.2f} {peak:6.1f} {mean:6.1f} {loudest:6.1f} {heard:6.1f} {ends:6.3f} {seam:6.3f} {step:6.3f} "
              f"{size / 1024:6.0f}")
    print(f"{len(rows)} files, {sum(row[-1] for row in rows) / 2 ** 20:.1f} MB")


def main(names):
    if names == ["--report"]:
        return report()
    os.makedirs(os.path.join(OUT, "Music"), exist_ok=True)
    os.makedirs(os.path.join(OUT, "Sound"), exist_ok=True)
    everything = music_names() + sorted(recipes.SOUNDS)
    unknown = set(names) - set(everything)
    if unknown:
        sys.exit(f"No score or recipe for: {', '.join(sorted(unknown))}")
    with multiprocessing.Pool() as pool:
        for name in pool.imap_unordered(render, names or everything):
            print(name, flush=True)


def render(name):
    (render_music if name in music_names() else render_sound)(name)
    return name


if __name__ == "__main__":
    main(sys.argv[1:])
