"""Building blocks for the sound recipes: sources, envelopes, filters and mixing, all on mono float arrays at 44.1 kHz."""

import numpy as np
from scipy import signal

RATE = 44100


def seconds(duration):
    return np.arange(int(round(duration * RATE))) / RATE


def silence(duration):
    return np.zeros(int(round(duration * RATE)))


class Noise:
    """Seeded noise, so that a recipe renders the same file every time."""

    def __init__(self, seed):
        self.rng = np.random.default_rng(seed)

    def white(self, duration):
        return self.rng.standard_normal(int(round(duration * RATE))) * 0.3

    def pink(self, duration):
        white = self.white(duration)
        # Paul Kellet's economy filter: close to -3 dB an octave over the audible range.
        b = [0.049922035, -0.095993537, 0.050612699, -0.004408786]
        a = [1, -2.494956002, 2.017265875, -0.522189400]
        return signal.lfilter(b, a, white) * 3

    def brown(self, duration):
        return normalise(signal.lfilter([1], [1, -0.995], self.white(duration))) * 0.3

    def uniform(self, low, high, count=None):
        return self.rng.uniform(low, high, count)

    def choice(self, items):
        return items[self.rng.integers(len(items))]


def normalise(x):
    peak = np.max(np.abs(x))
    return x / peak if peak > 0 else x


def phase(frequency, duration):
    """Running phase in cycles of a frequency that may be a number or an array of one value a sample."""
    n = int(round(duration * RATE))
    f = np.broadcast_to(np.asarray(frequency, dtype=float), (n,))
    return np.cumsum(f) / RATE


def line(start, end, duration):
    return np.linspace(start, end, int(round(duration * RATE)))


def sweep(start, end, duration, curve="exp"):
    """A frequency glide, exponential by default (even in pitch)."""
    t = np.linspace(0, 1, int(round(duration * RATE)), endpoint=False)
    if curve == "exp":
        return start * (end / start) ** t
    return start + (end - start) * t


def sine(frequency, duration, start_phase=0.0):
    return np.sin(2 * np.pi * (phase(frequency, duration) + start_phase))


def triangle(frequency, duration):
    p = phase(frequency, duration) % 1
    return 4 * np.abs(p - 0.5) - 1


def saw(frequency, duration, harmonics=30):
    """Band-limited sawtooth by summed partials, so that high notes do not alias."""
    p = phase(frequency, duration)
    f = np.broadcast_to(np.asarray(frequency, dtype=float), p.shape)
    out = np.zeros_like(p)
    for k in range(1, harmonics + 1):
        out += np.where(f * k < RATE / 2.2, np.sin(2 * np.pi * k * p) / k, 0)
    return out * 0.55


def square(frequency, duration, harmonics=25):
    p = phase(frequency, duration)
    f = np.broadcast_to(np.asarray(frequency, dtype=float), p.shape)
    out = np.zeros_like(p)
    for k in range(1, 2 * harmonics, 2):
        out += np.where(f * k < RATE / 2.2, np.sin(2 * np.pi * k * p) / k, 0)
    return out * 0.8


def fm(carrier, ratio, index, duration):
    """Two-operator FM: a bright or bell-like tone; index may be an array, to let the brightness fade."""
    p = phase(carrier, duration)
    return np.sin(2 * np.pi * p + np.asarray(index) * np.sin(2 * np.pi * ratio * p))


def modes(partials, duration, strike=None, attack=0.0008):
    """A struck body: partials of (frequency, level, decay seconds), each ringing down on its own. The strike takes
    most of a millisecond, so that the first sample is no step."""
    t = seconds(duration)
    out = np.zeros_like(t)
    for frequency, level, decay in partials:
        if frequency < RATE / 2.2:
            out += level * np.sin(2 * np.pi * frequency * t) * np.exp(-t / decay)
    out *= np.clip(t / attack, 0, 1)
    if strike is not None:
        out[: len(strike)] += strike[: len(out)]
    return taper(out)


# Envelopes.

def taper(x, duration=0.01):
    """Brings the last few milliseconds down to nothing, so that a sound cut off while it still rings does not click."""
    n = min(len(x), int(duration * RATE))
    out = np.array(x, dtype=float)
    out[len(out) - n:] *= np.linspace(1, 0, n)
    return out


def decay(duration, time_constant, attack=0.002):
    t = seconds(duration)
    rise = np.clip(t / attack, 0, 1) if attack > 0 else 1
    return taper(rise * np.exp(-t / time_constant))


def adsr(duration, attack, hold, release, curve=2.0):
    """Rises in attack, holds, and falls away over release; the sum may be shorter than the duration."""
    t = seconds(duration)
    env = np.clip(t / max(attack, 1e-4), 0, 1) ** 0.7
    fall = np.clip((t - attack - hold) / max(release, 1e-4), 0, 1)
    return taper(env * (1 - fall) ** curve)


def swell(duration, peak_at, curve=2.0):
    """Up to a peak at a fraction of the length, then down; a breath or a gust."""
    t = np.linspace(0, 1, int(round(duration * RATE)), endpoint=False)
    up = np.clip(t / peak_at, 0, 1)
    down = np.clip((1 - t) / (1 - peak_at), 0, 1)
    return np.minimum(up, down) ** curve


def points(duration, *pairs):
    """A line through (seconds, level) points."""
    t = seconds(duration)
    xs, ys = zip(*pairs)
    return np.interp(t, xs, ys)


# Filters.

def lowpass(x, cutoff, order=2):
    return signal.sosfilt(signal.butter(order, min(cutoff, RATE * 0.45), "low", fs=RATE, output="sos"), x)


def highpass(x, cutoff, order=2):
    return signal.sosfilt(signal.butter(order, cutoff, "high", fs=RATE, output="sos"), x)


def bandpass(x, low, high, order=2):
    return signal.sosfilt(signal.butter(order, [low, min(high, RATE * 0.45)], "band", fs=RATE, output="sos"), x)


def resonate(x, frequency, q):
    b, a = signal.iirpeak(frequency, q, fs=RATE)
    return signal.lfilter(b, a, x)


def moving_filter(x, cutoff, q=0.7, kind="low"):
    """A state-variable filter whose cutoff follows an array (or a number): the tool for sweeps of noise."""
    n = len(x)
    f = np.broadcast_to(np.asarray(cutoff, dtype=float), (n,))
    g = 2 * np.sin(np.pi * np.clip(f, 20, RATE / 6) / RATE)
    damp = 1 / q
    pick = {"low": 0, "band": 1, "high": 2}[kind]
    # Two in a row: one alone leaves too much hiss on either side of a band.
    for _ in range(2):
        low = band = 0.0
        out = np.empty(n)
        for i in range(n):
            high = x[i] - low - damp * band
            band += g[i] * high
            low += g[i] * band
            out[i] = (low, band, high)[pick]
        x = out * damp if kind == "band" else out
    return x


def formants(x, centres, q=6):
    """A voice-like colour: the sum of a few resonances, as a throat or a horn would give."""
    return sum(resonate(x, f, q) * level for f, level in centres)


def comb(x, delay_seconds, feedback):
    d = max(1, int(delay_seconds * RATE))
    a = np.zeros(d + 1)
    a[0], a[d] = 1, -feedback
    return signal.lfilter([1], a, x)


def room(x, size=0.6, wet=0.25, seed=7):
    """A small reverberation by convolution with a decaying noise tail."""
    tail = int(RATE * (0.2 + size * 1.6))
    t = np.arange(tail) / RATE
    impulse = np.random.default_rng(seed).standard_normal(tail) * np.exp(-t / (0.05 + size * 0.35))
    impulse = lowpass(impulse, 6000 - 3000 * size)
    impulse /= np.sqrt(np.sum(impulse ** 2))
    padded = np.concatenate([x, np.zeros(tail)])
    wet_signal = signal.fftconvolve(padded, impulse)[: len(padded)]
    return padded * (1 - wet) + wet_signal * wet * 1.5


def crackle(noise, duration, rate, width=0.002, level=1.0, band=(1500, 7000)):
    """Random clicks, so many a second: fire, static, gravel, a tearing fibre."""
    n = int(round(duration * RATE))
    out = np.zeros(n)
    count = max(1, int(rate * duration))
    for at in noise.uniform(0, n - 1, count).astype(int):
        length = max(8, int(width * RATE * noise.uniform(0.5, 1.5)))
        burst = noise.white(length / RATE) * np.exp(-np.arange(length) / (length / 4)) * noise.uniform(0.2, 1) * level
        end = min(n, at + length)
        out[at:end] += burst[: end - at]
    return bandpass(out, *band)


# Mixing.

def at(x, offset, total=None):
    """Places a sound at a time offset in a longer silence."""
    start = int(round(offset * RATE))
    out = np.zeros(start + len(x))
    out[start:] = x
    return out if total is None else fit(out, total)


def mix(*layers):
    """Sums layers of any length; if one of them is stereo, so is the sum."""
    n = max(len(layer) for layer in layers)
    out = np.zeros((n, 2) if any(layer.ndim == 2 for layer in layers) else n)
    for layer in layers:
        out[: len(layer)] += layer if out.ndim == layer.ndim else layer[:, None]
    return out


def fit(x, duration):
    n = int(round(duration * RATE))
    return x[:n] if len(x) >= n else np.concatenate([x, np.zeros(n - len(x))])


def stereo(left, right=None):
    right = left if right is None else right
    n = max(len(left), len(right))
    return np.stack([fit(left, n / RATE), fit(right, n / RATE)], axis=1)


def widen(x, delay_ms=11, amount=0.5):
    """Stereo from mono: the other side hears a slightly later, slightly changed copy."""
    d = int(delay_ms * RATE / 1000)
    late = np.concatenate([np.zeros(d), x])[: len(x)]
    return stereo(x * (1 - amount * 0.3) + late * amount * 0.3, x * (1 - amount) + late * amount)
