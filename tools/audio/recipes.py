"""One recipe a sound. Each returns mono or stereo samples; render.py levels them, fades their ends and encodes them.

offset: decibels against the common loudness (the sounds heard hundreds of times a battle sit well below it).
"""

import numpy as np

from dsp import (RATE, adsr, line, at, bandpass, comb, crackle, decay, fit, fm, formants, highpass, lowpass, mix, modes,
                 moving_filter, points, resonate, room, saw, seconds, silence, sine, square, stereo, sweep, swell,
                 triangle, widen)

SOUNDS = {}


class Recipe:
    def __init__(self, make, offset, loop, loudness, quality):
        self.make, self.offset, self.loop, self.loudness, self.quality = make, offset, loop, loudness, quality


def sound(*names, offset=0.0, quality=4):
    """Registers a recipe; with several names it is called with the variant's number (1, 2 …)."""
    def register(make):
        if len(names) == 1:
            SOUNDS[names[0]] = Recipe(make, offset, False, None, quality)
        for number, name in enumerate(names if len(names) > 1 else [], start=1):
            SOUNDS[name] = Recipe(lambda noise, number=number: make(noise, number), offset, False, None, quality)
        return make
    return register


def weather(name, loudness):
    def register(make):
        SOUNDS[name] = Recipe(make, 0, True, loudness, 2)
        return make
    return register


def score(name, gain=0.6):
    import render
    return render.score(name, gain)


# Shared pieces.

def thump(start, end, duration, time_constant):
    """A falling sine: the body of a hit, a drop or a blast."""
    return sine(sweep(start, end, duration), duration) * decay(duration, time_constant, attack=0.001)


def burst(noise, duration, time_constant, low, high, colour="white"):
    raw = getattr(noise, colour)(duration)
    return bandpass(raw, low, high) * decay(duration, time_constant)


def whoosh(noise, duration, low, high, peak_at=0.5, q=1.5):
    """Air pushed past: noise through a band that rises to the middle of the swing and falls after."""
    shape = swell(duration, peak_at, curve=1.5)
    centre = low + (high - low) * shape
    return moving_filter(noise.white(duration), centre, q=q, kind="band") * shape


def bell(frequency, duration, brightness=1.0, decay_seconds=1.2):
    """A small struck metal bar: inharmonic partials, the high ones dying first."""
    ratios = [(1, 1.0, 1), (2.76, 0.5 * brightness, 0.45), (5.4, 0.28 * brightness, 0.25), (8.93, 0.14 * brightness, 0.15)]
    return modes([(frequency * r, level, decay_seconds * d) for r, level, d in ratios], duration)


def glass(frequency, duration, decay_seconds=0.6):
    ratios = [(1, 1.0, 1), (2.32, 0.6, 0.7), (4.25, 0.4, 0.5), (6.63, 0.25, 0.3), (9.38, 0.12, 0.2)]
    return modes([(frequency * r, level, decay_seconds * d) for r, level, d in ratios], duration)


def wood(frequency, duration, decay_seconds=0.05):
    ratios = [(1, 1.0, 1), (2.57, 0.45, 0.6), (4.1, 0.2, 0.4)]
    return modes([(frequency * r, level, decay_seconds * d) for r, level, d in ratios], duration)


def sparkle(noise, duration, count, low, high, each=0.25):
    """Tiny high chimes scattered over a length of time."""
    out = silence(duration)
    for when in np.sort(noise.uniform(0, duration - each, count)):
        chime = glass(noise.uniform(low, high), each, decay_seconds=each / 3) * noise.uniform(0.3, 1)
        out = mix(out, at(chime, when))
    return fit(out, duration)


def growl(noise, pitch, duration, vowels, roughness=0.4):
    """A zombie's voice: a buzzing throat with a shaking pitch, coloured by vowels that move."""
    wobble = 1 + 0.04 * sine(noise.uniform(5, 8), duration) + roughness * 0.05 * lowpass(noise.white(duration), 30) * 8
    throat = saw(pitch * wobble, duration, harmonics=40) + roughness * 0.3 * lowpass(noise.white(duration), 3000)
    t = seconds(duration) / duration
    first = np.interp(t, np.linspace(0, 1, len(vowels)), [v[0] for v in vowels])
    second = np.interp(t, np.linspace(0, 1, len(vowels)), [v[1] for v in vowels])
    return (moving_filter(throat, first, q=5, kind="band") + 0.6 * moving_filter(throat, second, q=6, kind="band"))


def explosion(noise, duration, body, crack, rumble):
    """A blast: a sharp crack, a falling low body and a rumble that rolls away."""
    crack_layer = burst(noise, 0.25, 0.03, 800, 9000) * crack
    body_layer = thump(body, body * 0.35, duration, duration * 0.22) * 1.4
    roll = lowpass(noise.brown(duration), 500) * decay(duration, duration * 0.3, attack=0.01) * rumble * 3
    debris = crackle(noise, duration * 0.6, 40, level=0.4, band=(800, 5000)) * decay(duration * 0.6, duration * 0.2)
    return room(mix(crack_layer, body_layer, roll, debris), size=0.7, wet=0.3)


# Battle, the sounds heard all the time: short and soft.

@sound("Tap", offset=-9)
def tap(noise):
    return mix(wood(1400, 0.07, 0.012), burst(noise, 0.01, 0.002, 2000, 8000) * 0.3)


@sound("Throw", offset=-9)
def throw(noise):
    return mix(whoosh(noise, 0.16, 500, 2500, peak_at=0.35, q=1.2), thump(380, 200, 0.06, 0.02) * 0.25)


@sound("Splat1", "Splat2", "Splat3", offset=-8)
def splat(noise, number):
    centre = [900, 650, 1200][number - 1]
    wet = burst(noise, 0.14, 0.03, centre * 0.5, centre * 2.2, "pink")
    body = thump(centre * 0.35, centre * 0.15, 0.1, 0.025)
    drip = at(thump(centre * 1.6, centre * 2.4, 0.04, 0.012) * 0.25, [0.05, 0.04, 0.07][number - 1])
    return mix(wet, body * 0.8, drip)


@sound("Chomp1", "Chomp2", "Chomp3", offset=-7)
def chomp(noise, number):
    # Jaws meeting on something that gives: a crisp nip, a low double gnaw, and a crunch that snaps.
    low, high, jaw = [(1400, 5000, 340), (600, 2200, 210), (1000, 4000, 290)][number - 1]
    bite = mix(burst(noise, 0.09, 0.02, low, high, "pink"), wood(jaw, 0.09, 0.02) * 0.6)
    squish = burst(noise, 0.18, 0.06, 300, 1200, "brown") * 0.8
    layers = [bite, at(squish, 0.03)]
    if number == 2:
        layers.append(at(bite * 0.6, 0.1))
    if number == 3:
        layers.append(at(crackle(noise, 0.1, 250, level=1, band=(1500, 6000)) * decay(0.1, 0.03), 0.05))
    return mix(*layers)


@sound("Plant", offset=-3)
def plant(noise):
    soil = burst(noise, 0.22, 0.05, 150, 1200, "brown") * 1.5
    pat = thump(160, 70, 0.16, 0.04)
    rustle = crackle(noise, 0.18, 90, level=0.5, band=(1500, 6000)) * decay(0.18, 0.06)
    return mix(soil, pat, at(rustle, 0.02))


@sound("PlantGrow")
def plant_grow(noise):
    d = 0.9
    rustle = crackle(noise, d, 120, level=0.5, band=(2000, 7000)) * swell(d, 0.6)
    stem = triangle(sweep(220, 660, d), d) * swell(d, 0.7) * 0.4
    pop = at(bell(880, 0.4, 0.6, 0.4) * 0.5, 0.65)
    return room(mix(rustle, stem, pop), 0.4, 0.2)


@sound("SeedLift", offset=-4)
def seed_lift(noise):
    flick = burst(noise, 0.05, 0.012, 2500, 8000) * 0.7
    pluck = fm(sweep(520, 780, 0.18), 2, line(1.5, 0, 0.18), 0.18) * decay(0.18, 0.06)
    return mix(flick, at(pluck * 0.6, 0.01))


@sound("Shovel", offset=-2)
def shovel(noise):
    scrape = moving_filter(noise.white(0.35), sweep(1800, 900, 0.35), q=3, kind="band") * points(0.35, (0, 0), (0.05, 1), (0.3, 0.4), (0.35, 0))
    clink = modes([(1900, 1, 0.12), (3150, 0.5, 0.08), (5020, 0.3, 0.05)], 0.3) * 0.4
    dirt = burst(noise, 0.3, 0.08, 200, 1500, "brown") * 1.2
    return mix(clink, at(scrape * 0.8, 0.02), at(dirt, 0.12))


@sound("Coin")
def coin(noise):
    # A coin is two bright rings, the second higher, over a short jingle.
    first = bell(1568, 0.9, 0.6, 0.6)
    second = bell(2093, 0.9, 0.6, 0.8)
    jingle = sparkle(noise, 0.3, 4, 4000, 7000, each=0.12) * 0.25
    return room(mix(first * 0.7, at(second, 0.07), at(jingle, 0.05)), 0.3, 0.15)


@sound("Diamond")
def diamond(noise):
    notes = [1760, 2217, 2637, 3520]
    chimes = mix(*(at(glass(f, 1.0, 0.5) * (0.8 - 0.1 * i), 0.06 * i) for i, f in enumerate(notes)))
    shimmer = sparkle(noise, 0.9, 10, 5000, 9000, each=0.18) * 0.3
    return widen(room(mix(chimes, at(shimmer, 0.1)), 0.5, 0.3))


@sound("ButtonClick", offset=-3)
def button_click(noise):
    return mix(wood(900, 0.08, 0.02), at(wood(1500, 0.06, 0.012) * 0.6, 0.018), burst(noise, 0.01, 0.002, 3000, 9000) * 0.3)


@sound("Bleep", offset=-10)
def bleep(noise):
    # The pointer coming over a control, heard all the time in the menus: one small rounded blip that falls a little.
    d = 0.07
    blip = fm(sweep(1500, 1150, d), 2, line(0.9, 0.1, d), d) * adsr(d, 0.003, 0.01, 0.055)
    return mix(blip, burst(noise, 0.015, 0.004, 3000, 8000) * 0.08)


@sound("Buzzer")
def buzzer(noise):
    d = 0.18
    tone = lowpass(square(146, d) + 0.5 * saw(147.5, d), 2200) * adsr(d, 0.005, 0.12, 0.05)
    return mix(tone, at(lowpass(square(110, 0.26) + 0.5 * saw(111, 0.26), 2000) * adsr(0.26, 0.005, 0.18, 0.07), 0.2))


@sound("Pause", offset=-2)
def pause(noise):
    return room(mix(bell(1175, 0.7, 0.4, 0.5), at(bell(784, 0.8, 0.4, 0.6) * 0.8, 0.12)), 0.4, 0.25)


@sound("GraveButton")
def grave_button(noise):
    grind = lowpass(crackle(noise, 0.5, 300, level=0.8, band=(200, 2500)), 1800) * swell(0.5, 0.4)
    clunk = at(mix(thump(120, 60, 0.3, 0.06), wood(420, 0.2, 0.04) * 0.5), 0.45)
    return room(mix(grind, clunk), 0.5, 0.25)


@sound("Catch", offset=-1)
def catch(noise):
    grab = whoosh(noise, 0.14, 600, 2200, peak_at=0.7)
    clasp = at(mix(wood(520, 0.12, 0.03), thump(200, 120, 0.1, 0.03)), 0.12)
    return mix(grab, clasp)


@sound("Dull")
def dull(noise):
    return mix(thump(130, 70, 0.25, 0.05) * 1.2, lowpass(burst(noise, 0.1, 0.02, 100, 900, "pink"), 800))


@sound("Rebound", offset=-2)
def rebound(noise):
    d = 0.45
    wobble = 1 + 0.25 * np.exp(-seconds(d) / 0.12) * sine(18, d)
    spring = triangle(sweep(300, 520, d) * wobble, d) * decay(d, 0.15)
    return mix(spring, wood(700, 0.05, 0.01) * 0.6)


@sound("LimbsPop", offset=-2)
def limbs_pop(noise):
    pop = thump(600, 180, 0.08, 0.02)
    tear = burst(noise, 0.07, 0.015, 1200, 5000, "pink") * 0.5
    flop = at(mix(thump(150, 90, 0.12, 0.03), burst(noise, 0.08, 0.02, 200, 1200, "brown")) * 0.6, 0.18)
    return mix(pop, tear, flop)


@sound("ZombieFalling1", "ZombieFalling2")
def zombie_falling(noise, number):
    # A body folding over and hitting the lawn: cloth first, then the weight. The first is light and bounces once;
    # the second is heavy, lands knees then chest, and its rags settle after.
    cloth = whoosh(noise, 0.25, 300, 1200, peak_at=0.8, q=0.9) * 0.6
    if number == 1:
        hits, body = [(0.2, 1.0), (0.38, 0.35)], (120, 60)
    else:
        hits, body = [(0.16, 0.6), (0.34, 1.0)], (80, 40)
    layers = [cloth]
    for when, level in hits:
        fall = mix(thump(*body, 0.35, 0.08) * 1.3, burst(noise, 0.3, 0.07, 120, 900 if number == 1 else 600, "brown"))
        layers.append(at(fall * level, when))
    rags = crackle(noise, 0.4, 40 if number == 1 else 90, level=0.3, band=(1500, 5000)) * decay(0.4, 0.15)
    layers.append(at(rags, hits[-1][0] + 0.02))
    return room(mix(*layers), 0.4, 0.15)


@sound("Polevault")
def polevault(noise):
    run = whoosh(noise, 0.5, 400, 2000, peak_at=0.5)
    twang = triangle(180 * (1 + 0.3 * np.exp(-seconds(0.6) / 0.15) * sine(9, 0.6)), 0.6) * decay(0.6, 0.2)
    landing = at(thump(110, 60, 0.25, 0.06), 0.55)
    return mix(at(twang * 0.7, 0.05), run, landing)


@sound("Shieldhit1", "Shieldhit2")
def shieldhit(noise, number):
    # A tin bucket: a dented metal ring whose partials are not in tune with each other.
    base = [620, 470][number - 1]
    ratios = [(1, 1, 0.35), (1.52, 0.7, 0.3), (2.43, 0.5, 0.2), (3.7, 0.35, 0.12), (5.1, 0.2, 0.08)]
    ring = modes([(base * r, level, t) for r, level, t in ratios], 0.6)
    knock = burst(noise, 0.03, 0.006, 1500, 8000) * 0.6
    return room(mix(ring * 0.6, knock), 0.3, 0.15)


@sound("Awooga")
def awooga(noise):
    # The zombies' horn: a rising blare that tips over at the top, twice.
    def blare(d):
        pitch = np.interp(seconds(d), [0, d * 0.6, d], [190, 290, 250])
        horn = saw(pitch, d, harmonics=30)
        voiced = formants(horn, [(700, 1.0), (1200, 0.6), (2600, 0.3)], q=4)
        return voiced * adsr(d, 0.03, d * 0.7, d * 0.25)
    return room(mix(blare(0.75), at(blare(0.75), 0.85)), 0.6, 0.25)


@sound("HugeWave")
def huge_wave(noise):
    # A big wave: a low horn swelling over a drum roll, ending on a heavy hit.
    d = 2.6
    horn = formants(saw(sweep(98, 110, d), d, harmonics=40) + 0.6 * saw(sweep(147, 165, d), d), [(500, 1), (900, 0.6)], q=3)
    horn *= points(d, (0, 0), (1.6, 1), (2.2, 0.8), (d, 0))
    roll = silence(d)
    for i in range(14):
        when = 0.15 * i * (1 - i / 40)
        roll = mix(roll, at(mix(thump(90, 55, 0.3, 0.08) * (0.3 + i / 20), burst(noise, 0.1, 0.03, 200, 1500, "pink") * 0.3), when))
    boom = at(mix(thump(70, 35, 0.9, 0.3) * 2, burst(noise, 0.5, 0.15, 60, 800, "brown") * 1.5), 1.75)
    return widen(room(mix(horn * 0.6, fit(roll, d), boom), 0.8, 0.3), amount=0.6)


@sound("Siren")
def siren(noise):
    d = 2.2
    pitch = 600 + 300 * (0.5 - 0.5 * np.cos(2 * np.pi * seconds(d) / 1.1))
    tone = formants(saw(pitch, d, harmonics=12), [(900, 1), (1800, 0.5)], q=2) * adsr(d, 0.15, d - 0.5, 0.35)
    return room(tone, 0.7, 0.3)


@sound("Scream")
def scream(noise):
    # The brain is eaten: a cry that leaps up, shakes and breaks off.
    d = 1.0
    pitch = np.interp(seconds(d), [0, 0.12, 0.6, d], [480, 760, 700, 560])
    voice = growl(noise, pitch, d, [(850, 1400), (1000, 1700), (900, 1500), (750, 1250)], roughness=0.6)
    voice *= points(d, (0, 0), (0.06, 1), (0.7, 0.8), (d, 0))
    return room(voice, 0.5, 0.2)


@sound("NewspaperRarrgh1", "NewspaperRarrgh2")
def newspaper_rarrgh(noise, number):
    # Losing his paper makes him roar: a low rolling "rrr" that opens into "aargh"; the second is shorter and angrier.
    d = [1.1, 0.8][number - 1]
    pitch = [105, 135][number - 1]
    voice = growl(noise, pitch, d, [(450, 1000), (750, 1250), (800, 1300), (600, 1100)], roughness=1.0)
    roll = 0.6 + 0.4 * sine(24 if number == 1 else 30, d)
    voice *= roll * points(d, (0, 0), (0.06, 0.8), (d * 0.45, 1), (d, 0))
    return room(voice, 0.45, 0.2)


@sound("NewspaperRip")
def newspaper_rip(noise):
    d = 0.45
    fibres = crackle(noise, d, 900, width=0.001, level=1, band=(1800, 8000))
    body = bandpass(noise.white(d), 1500, 5000) * 0.4
    return (fibres + body) * points(d, (0, 0), (0.02, 1), (0.3, 0.8), (d, 0))


@sound("NewspaperRipSuper")
def newspaper_rip_super(noise):
    def tear(d, rate):
        fibres = crackle(noise, d, rate, width=0.0012, level=1, band=(1200, 8000))
        return (fibres + bandpass(noise.white(d), 1000, 4500) * 0.5) * points(d, (0, 0), (0.02, 1), (d * 0.7, 0.8), (d, 0))
    return room(mix(tear(0.4, 900), at(tear(0.6, 1300) * 1.1, 0.42)), 0.3, 0.1)


@sound("VaseBreaking")
def vase_breaking(noise):
    crash = mix(burst(noise, 0.3, 0.06, 900, 8000), thump(300, 150, 0.15, 0.04))
    shards = silence(1.0)
    for when in np.sort(noise.uniform(0.03, 0.7, 18)):
        shard = modes([(noise.uniform(1800, 5200) * r, lv, 0.08 * t) for r, lv, t in [(1, 1, 1), (2.7, 0.5, 0.6)]], 0.25)
        shards = mix(shards, at(shard * noise.uniform(0.2, 0.7) * (1 - when), when))
    return room(mix(crash, fit(shards, 1.0)), 0.4, 0.2)


# Plants' attacks and skills.

@sound("Puff", offset=-3)
def puff(noise):
    d = 0.2
    breath = moving_filter(noise.white(d), sweep(700, 1800, d), q=1.2, kind="band") * adsr(d, 0.01, 0.02, 0.17)
    return mix(breath, thump(220, 140, 0.08, 0.02) * 0.4)


@sound("AbsorbSpore1", "AbsorbSpore2")
def absorb_spore(noise, number):
    # Spores drawn in: an airy inward breath that ends in a soft gulp, higher for the second.
    d = 0.45
    high = [2200, 3200][number - 1]
    draw = moving_filter(noise.white(d), sweep(600, high, d), q=3, kind="band") * swell(d, 0.85)
    gulp = at(sine(sweep(300 * number, 520 * number, 0.09), 0.09) * decay(0.09, 0.03), d - 0.05)
    return mix(draw, gulp * 0.6)


@sound("SnowPeaSparkles")
def snow_pea_sparkles(noise):
    return room(mix(sparkle(noise, 0.6, 9, 3500, 7500, each=0.2), whoosh(noise, 0.3, 3000, 6000) * 0.3), 0.4, 0.3)


@sound("Frozen")
def frozen(noise):
    # Frost creeping over: a crackling high hiss and glassy rings that settle downwards.
    d = 1.1
    frost = crackle(noise, d, 300, width=0.001, level=0.6, band=(4000, 10000)) * swell(d, 0.3)
    rings = mix(*(at(glass(f, 0.6, 0.35) * 0.4, 0.12 * i) for i, f in enumerate([2637, 2349, 1976, 1760])))
    return widen(room(mix(frost, rings), 0.6, 0.3))


@sound("IceBlast")
def ice_blast(noise):
    blast = mix(burst(noise, 0.5, 0.12, 1500, 9000), thump(200, 90, 0.3, 0.08) * 0.6)
    shatter = sparkle(noise, 1.0, 22, 2500, 7000, each=0.3) * 0.8
    return widen(room(mix(blast, at(shatter, 0.04)), 0.6, 0.3))


@sound("Electric")
def electric(noise):
    d = 0.6
    hum = saw(120 * (1 + 0.02 * sine(7, d)), d, harmonics=60) * 0.35
    zaps = crackle(noise, d, 120, width=0.003, level=1.5, band=(1500, 9000))
    gate = (lowpass(noise.white(d), 25) > -0.02) * 0.6 + 0.4
    return (hum + zaps) * gate * adsr(d, 0.01, 0.45, 0.14)


@sound("Palsy")
def palsy(noise):
    # Numbness: a buzzing tone that shivers and sags.
    d = 0.9
    tone = saw(sweep(260, 180, d), d, harmonics=25) * (0.5 + 0.5 * square(14, d, harmonics=3))
    fizz = crackle(noise, d, 80, level=0.6, band=(3000, 8000))
    return lowpass(tone, 2500) * adsr(d, 0.02, 0.6, 0.28) + fizz * 0.5


@sound("Laser")
def laser(noise):
    d = 0.7
    beam = fm(sweep(1800, 500, d), 1.5, 3 * np.exp(-seconds(d) / 0.3), d) * adsr(d, 0.005, 0.35, 0.3)
    hum = saw(sweep(220, 160, d), d, harmonics=20) * 0.3 * adsr(d, 0.01, 0.4, 0.3)
    return widen(room(mix(beam, lowpass(hum, 3000)), 0.5, 0.25), amount=0.7)


@sound("MagicArrows")
def magic_arrows(noise):
    out = silence(0.8)
    for i in range(4):
        zip_ = moving_filter(noise.white(0.2), sweep(5000, 1800, 0.2), q=6, kind="band") * swell(0.2, 0.3)
        whistle = sine(sweep(2600 + 200 * i, 1500 + 150 * i, 0.2), 0.2) * swell(0.2, 0.3) * 0.3
        out = mix(out, at(zip_ + whistle, 0.12 * i))
    return widen(room(fit(out, 0.8), 0.4, 0.2))


@sound("MagicBall")
def magic_ball(noise):
    d = 0.7
    swirl = fm(sweep(330, 880, d), 2.01, 2 * (1 + sine(6, d)) / 2, d) * swell(d, 0.6)
    glitter = sparkle(noise, d, 6, 3000, 6000, each=0.2) * 0.4
    return widen(room(mix(swirl * 0.7, glitter), 0.5, 0.3))


@sound("MagicCircle")
def magic_circle(noise):
    notes = [523, 659, 784, 1047, 1319, 1568]
    ring = mix(*(at(bell(f, 1.2, 0.5, 0.8) * 0.5, 0.09 * i) for i, f in enumerate(notes)))
    pad = (sine(262, 1.6) + 0.5 * sine(392, 1.6)) * swell(1.6, 0.5) * 0.3
    return widen(room(mix(ring, pad, sparkle(noise, 1.5, 12, 4000, 8000, each=0.2) * 0.2), 0.7, 0.35))


@sound("LightSource")
def light_source(noise):
    d = 1.3
    glow = sum(sine(f * (1 + 0.003 * sine(5 + k, d)), d) / (k + 1) for k, f in enumerate([523, 784, 1047, 1568]))
    glow *= swell(d, 0.35)
    return widen(room(mix(glow * 0.5, sparkle(noise, d, 10, 4000, 8500, each=0.22) * 0.3), 0.6, 0.3))


@sound("Strengthen")
def strengthen(noise):
    # Growing stronger: a rising sweep that lands on a bright open chord.
    d = 0.6
    rise = saw(sweep(200, 800, d), d, harmonics=20) * swell(d, 0.95) * 0.3
    rise = moving_filter(rise, sweep(400, 5000, d), q=2, kind="low")
    chord = mix(*(bell(f, 1.0, 0.4, 0.7) * 0.5 for f in [784, 988, 1175, 1568]))
    return widen(room(mix(rise, at(chord, d - 0.05)), 0.5, 0.3))


@sound("Velocity")
def velocity(noise):
    d = 0.5
    rush = moving_filter(noise.white(d), sweep(400, 6000, d), q=2, kind="band") * swell(d, 0.8)
    zip_ = sine(sweep(300, 1800, d), d) * swell(d, 0.9) * 0.25
    return widen(mix(rush, zip_), amount=0.7)


@sound("Plugin")
def plugin(noise):
    click = mix(wood(1200, 0.05, 0.01), burst(noise, 0.02, 0.004, 2000, 8000) * 0.5)
    d = 0.6
    charge = saw(sweep(60, 240, d), d, harmonics=30) * swell(d, 0.8) * 0.4
    return mix(click, at(lowpass(charge, 2500) + crackle(noise, d, 40, level=0.4, band=(3000, 8000)), 0.05))


@sound("SporeStarMove")
def spore_star_move(noise):
    d = 0.6
    fly = whoosh(noise, d, 1500, 5000, peak_at=0.4, q=2) * 0.6
    twinkle = mix(*(at(glass(f, 0.3, 0.12) * 0.35, w) for f, w in [(2637, 0.05), (3136, 0.2), (3520, 0.35)]))
    return widen(room(mix(fly, twinkle), 0.4, 0.25))


@sound("Bigchomp")
def bigchomp(noise):
    # A great mouth: a deep snap, a crunch through bone and a long wet swallow.
    snap = mix(thump(180, 60, 0.25, 0.06) * 1.2, burst(noise, 0.12, 0.03, 700, 5000, "pink"))
    crunch = crackle(noise, 0.25, 160, width=0.003, level=1, band=(800, 5000)) * decay(0.25, 0.08)
    gulp = sine(sweep(180, 90, 0.3), 0.3) * swell(0.3, 0.3) * 0.5 + burst(noise, 0.3, 0.1, 200, 800, "brown") * 0.6
    return room(mix(snap, at(crunch, 0.05), at(gulp, 0.2)), 0.4, 0.15)


@sound("BlackHole")
def black_hole(noise):
    # A rip that swallows: a falling drone in slow beats, with air rushing in around it.
    d = 2.2
    drone = sum(saw(sweep(f, f * 0.5, d) * (1 + 0.01 * k), d, harmonics=20) for k, f in enumerate([110, 111.5, 165]))
    drone = lowpass(drone, 900) * swell(d, 0.3, curve=1)
    suck = moving_filter(noise.white(d), sweep(3000, 300, d), q=3, kind="band") * swell(d, 0.25, curve=1)
    return widen(room(comb(mix(drone * 0.4, suck), 0.007, 0.5), 0.8, 0.3), amount=0.8)


@sound("Broken1", "Broken2", "Broken3")
def broken(noise, number):
    # One stroke of the tear: each stroke cracks higher, harder and rings longer than the one before.
    pitch = [330, 440, 587][number - 1]
    crack = burst(noise, 0.12, 0.02 + 0.01 * number, 600, 9000) * (0.8 + 0.2 * number)
    snap = modes([(pitch, 1, 0.2 * number), (pitch * 2.3, 0.6, 0.15 * number), (pitch * 3.9, 0.4, 0.1)], 0.4 + 0.3 * number)
    boom = thump(pitch * 0.3, pitch * 0.15, 0.4, 0.05 * number)
    return room(mix(crack, snap * 0.4, boom * 0.8), 0.3 + 0.15 * number, 0.25)


@sound("BombMicro")
def bomb_micro(noise):
    return mix(thump(320, 110, 0.25, 0.05), burst(noise, 0.18, 0.03, 1000, 7000) * 0.7,
               crackle(noise, 0.25, 50, level=0.5, band=(2000, 7000)) * decay(0.25, 0.07))


@sound("BombSmall")
def bomb_small(noise):
    return explosion(noise, 0.9, body=150, crack=0.9, rumble=0.6)


@sound("BombBig")
def bomb_big(noise):
    return widen(explosion(noise, 1.8, body=90, crack=1.0, rumble=1.0), amount=0.6)


@sound("PotatoMine")
def potato_mine(noise):
    # Earth thrown up: the blast is muffled by soil and followed by clods falling back.
    blast = lowpass(explosion(noise, 1.0, body=120, crack=0.5, rumble=0.8), 3000)
    clods = silence(0.8)
    for when in np.sort(noise.uniform(0.1, 0.7, 12)):
        clods = mix(clods, at(thump(noise.uniform(150, 300), 80, 0.06, 0.015) * noise.uniform(0.1, 0.35), when))
    return mix(blast, at(fit(clods, 0.8), 0.25))


@sound("Doomshroom")
def doomshroom(noise):
    # Gathers itself first, a low swell pulled backwards, then the heaviest blast in the garden and a long fall of ash.
    gather = lowpass(noise.brown(0.5), 400) * line(0, 1, 0.5) ** 3 * 2
    gather += sine(sweep(40, 80, 0.5), 0.5) * line(0, 1, 0.5) ** 2
    blast = explosion(noise, 3.0, body=70, crack=1.0, rumble=1.3)
    ash = crackle(noise, 2.0, 30, level=0.3, band=(800, 4000)) * decay(2.0, 0.8)
    return widen(mix(gather, at(blast, 0.48), at(ash, 1.0)), amount=0.7)


@sound("Flame")
def flame(noise):
    d = 1.0
    roar = lowpass(noise.pink(d), 1400) * adsr(d, 0.08, 0.6, 0.3) * 1.5
    whoom = moving_filter(noise.white(d), 300 + 900 * swell(d, 0.2), q=1, kind="band") * swell(d, 0.2)
    pops = crackle(noise, d, 50, width=0.003, level=1, band=(1500, 6000)) * adsr(d, 0.1, 0.6, 0.3)
    return room(mix(roar, whoom, pops), 0.4, 0.15)


@sound("Ignite1", "Ignite2")
def ignite(noise, number):
    # The first catches with a soft whoomp; the second is struck, a scratch and then the flame.
    d = 0.8
    whoomp = moving_filter(noise.white(d), 200 + 1600 * swell(d, 0.25), q=1, kind="band") * swell(d, 0.25) * 1.2
    fire = crackle(noise, d, 60, width=0.003, level=0.8, band=(1500, 6000)) * adsr(d, 0.15, 0.4, 0.25)
    if number == 1:
        return room(mix(whoomp, fire, thump(90, 60, 0.4, 0.1) * 0.6), 0.4, 0.2)
    scratch = bandpass(noise.white(0.12), 2500, 8000) * swell(0.12, 0.3) * 0.8
    return room(mix(scratch, at(mix(whoomp, fire), 0.1)), 0.4, 0.2)


@sound("Thunder")
def thunder(noise):
    d = 3.5
    crack = burst(noise, 0.4, 0.06, 600, 9000) * 1.2 + crackle(noise, 0.4, 300, level=1, band=(1000, 8000))
    roll = lowpass(noise.brown(d), 300) * points(d, (0, 0), (0.1, 1), (0.6, 0.6), (1.2, 0.9), (d, 0)) * 3
    rumble = sine(sweep(55, 35, d), d) * decay(d, 1.0, attack=0.05) * 0.6
    return widen(room(mix(crack, roll, rumble), 0.9, 0.35), delay_ms=17, amount=0.8)


@sound("Tornado")
def tornado(noise):
    d = 3.0
    t = seconds(d)
    centre = 500 + 400 * swell(d, 0.5, curve=1) + 250 * np.sin(2 * np.pi * 1.3 * t)
    howl = moving_filter(noise.white(d), centre, q=4, kind="band") * swell(d, 0.5, curve=1)
    rumble = lowpass(noise.brown(d), 200) * swell(d, 0.5, curve=1) * 1.5
    debris = crackle(noise, d, 40, level=0.4, band=(1000, 5000)) * swell(d, 0.5)
    left, right = howl * (0.6 + 0.4 * np.sin(2 * np.pi * 0.7 * t)), howl * (0.6 - 0.4 * np.sin(2 * np.pi * 0.7 * t))
    return stereo(left + rumble + debris, right + rumble + debris * 0.8)


@sound("Cave")
def cave(noise):
    # A way opening in the ground: stone grinds apart and the hole booms hollow.
    d = 1.4
    grind = lowpass(crackle(noise, d, 250, level=0.8, band=(150, 2000)), 1500) * swell(d, 0.4)
    hollow = comb(lowpass(noise.brown(d), 600) * swell(d, 0.3), 0.012, 0.85) * 0.5
    boom = at(thump(80, 45, 0.8, 0.25), 0.3)
    return room(mix(grind, hollow, boom), 0.9, 0.4)


@sound("Chains")
def chains(noise):
    d = 0.9
    out = silence(d)
    for when in np.sort(noise.uniform(0, d - 0.2, 16)):
        link = modes([(noise.uniform(2200, 3400) * r, lv, t) for r, lv, t in [(1, 1, 0.05), (1.6, 0.6, 0.04), (2.9, 0.4, 0.03)]], 0.15)
        out = mix(out, at(link * noise.uniform(0.3, 1), when))
    return room(fit(out, d), 0.3, 0.15)


@sound("StrikingStone")
def striking_stone(noise):
    clack = mix(wood(700, 0.2, 0.03), burst(noise, 0.05, 0.01, 1500, 8000) * 0.8, thump(200, 90, 0.15, 0.03))
    crumble = crackle(noise, 0.5, 120, width=0.003, level=0.6, band=(500, 4000)) * decay(0.5, 0.15)
    return room(mix(clack, at(crumble, 0.04)), 0.4, 0.2)


@sound("Swing", offset=-2)
def swing(noise):
    return whoosh(noise, 0.35, 250, 1400, peak_at=0.55, q=1.1)


@sound("Brandish")
def brandish(noise):
    # Turned round and round over the head: three swishes, each faster.
    return mix(*(at(whoosh(noise, 0.25 - 0.04 * i, 500, 2200 + 400 * i, peak_at=0.5, q=1.4), w)
                 for i, w in enumerate([0, 0.22, 0.4])))


def blade_ring(pitch, duration):
    return modes([(pitch, 1, 0.4), (pitch * 2.41, 0.6, 0.3), (pitch * 3.93, 0.35, 0.2), (pitch * 5.7, 0.2, 0.12)], duration)


@sound("Sword1", "Sword2")
def sword(noise, number):
    # A slash: a keen whoosh and the blade's ring; the second cuts the other way, lower, with a bite at the end.
    cut = whoosh(noise, 0.22, 1200, 6000 if number == 1 else 4000, peak_at=0.6 if number == 1 else 0.4, q=2)
    ring = blade_ring(2200 if number == 1 else 1650, 0.6) * 0.25
    layers = [cut, at(ring, 0.12)]
    if number == 2:
        layers.append(at(burst(noise, 0.05, 0.01, 2000, 7000) * 0.6, 0.15))
    return room(mix(*layers), 0.3, 0.15)


@sound("DrawSword")
def draw_sword(noise):
    d = 0.6
    scrape = moving_filter(noise.white(d), sweep(2500, 7000, d), q=8, kind="band") * swell(d, 0.8) * 1.2
    ring = at(blade_ring(1980, 1.0) * 0.4, d - 0.05)
    return widen(room(mix(scrape, ring), 0.4, 0.2))


@sound("SwordStab", offset=-1)
def sword_stab(noise):
    thrust = whoosh(noise, 0.12, 1500, 5000, peak_at=0.8, q=2)
    hit = at(mix(thump(250, 110, 0.12, 0.03), burst(noise, 0.06, 0.012, 1000, 5000, "pink") * 0.7), 0.1)
    return mix(thrust, hit, at(blade_ring(2600, 0.3) * 0.15, 0.1))


@sound("SwordQi")
def sword_qi(noise):
    # The blade's breath sent flying: a long keen whistle that passes and fades.
    d = 0.9
    air = moving_filter(noise.white(d), sweep(1500, 5000, d), q=4, kind="band") * swell(d, 0.3)
    whistle = fm(sweep(1400, 1900, d), 1.5, 0.8, d) * swell(d, 0.3) * 0.35
    return widen(room(mix(air, whistle, blade_ring(2200, 0.6) * 0.2), 0.5, 0.25), amount=0.7)


@sound("RiceDisasterConvert")
def rice_disaster_convert(noise):
    d = 0.9
    turn = moving_filter(noise.white(d), sweep(300, 4000, d), q=3, kind="band") * swell(d, 0.6)
    chime = at(mix(glass(1175, 0.6, 0.3), at(glass(1568, 0.6, 0.3), 0.07)) * 0.5, 0.5)
    poof = at(burst(noise, 0.3, 0.08, 300, 2000, "pink"), 0.55)
    return room(mix(turn, chime, poof), 0.4, 0.25)


@sound("BubbleBurst", offset=-2)
def bubble_burst(noise):
    pop = sine(sweep(700, 2100, 0.05), 0.05) * decay(0.05, 0.015)
    wet = burst(noise, 0.08, 0.02, 800, 3500, "pink") * 0.4
    return mix(pop, wet, at(sine(sweep(1200, 2600, 0.03), 0.03) * decay(0.03, 0.01) * 0.4, 0.04))


@sound("BubbleBurstBig")
def bubble_burst_big(noise):
    pop = sine(sweep(300, 1100, 0.1), 0.1) * decay(0.1, 0.035)
    splash = burst(noise, 0.35, 0.09, 400, 4000, "pink") * 0.7
    droplets = mix(*(at(sine(sweep(f, f * 2, 0.04), 0.04) * decay(0.04, 0.012) * 0.3, w)
                     for f, w in [(900, 0.08), (1300, 0.13), (1100, 0.2), (1600, 0.26)]))
    return room(mix(pop, splash, droplets), 0.3, 0.15)


@sound("Crow1", "Crow2")
def crow(noise, number):
    # A hoarse caw bent downwards; the second bird calls twice, higher.
    def caw(pitch, d):
        bent = np.interp(seconds(d), [0, d * 0.3, d], [pitch, pitch * 1.1, pitch * 0.8])
        voice = growl(noise, bent, d, [(1200, 1900), (1400, 2200), (1000, 1700)], roughness=1.2)
        return voice * points(d, (0, 0), (0.03, 1), (d * 0.6, 0.8), (d, 0))
    if number == 1:
        return room(caw(430, 0.42), 0.5, 0.25)
    return room(mix(caw(520, 0.25), at(caw(500, 0.3), 0.33)), 0.5, 0.25)


# Whole-screen moments.

@sound("ReadySetPlant")
def ready_set_plant(noise):
    # In step with the three words: two taps of the wood block and the drum, then a full stroke on the third.
    def beat(pitch, level):
        return (wood(pitch, 0.5, 0.08) * 0.8 + thump(150, 80, 0.5, 0.12)) * level
    finale = mix(beat(880, 1.3), thump(80, 45, 1.2, 0.35) * 1.2, burst(noise, 1.0, 0.3, 2000, 9000) * 0.35,
                 *(bell(f, 1.5, 0.4, 0.9) * 0.35 for f in [523, 659, 784]))
    return widen(room(mix(beat(660, 0.9), at(beat(740, 1.0), 0.65), at(finale, 1.30)), 0.6, 0.25))


@sound("Win", quality=5)
def win(noise):
    return score("Win")


@sound("Lose", quality=5)
def lose(noise):
    return score("Lose")


@sound("Prize", quality=5)
def prize(noise):
    return mix(score("Prize"), widen(sparkle(noise, 1.6, 14, 4000, 8000, each=0.2) * 0.08))


@sound("ThemeSong", quality=4)
def theme_song(noise):
    return score("ThemeSong", gain=0.7)


# Weather loops: seamless, so their start and end must join.

def seamless(x, overlap):
    """Folds the last stretch over the first with an equal-power crossfade, so the loop has no seam."""
    n = int(overlap * RATE)
    fade = np.linspace(0, 1, n)
    head = x[:n] * np.sqrt(fade)[:, None] + x[-n:] * np.sqrt(1 - fade)[:, None] if x.ndim > 1 else \
        x[:n] * np.sqrt(fade) + x[-n:] * np.sqrt(1 - fade)
    return np.concatenate([head, x[n:-n]])


@weather("Wind", loudness=-26)
def wind(noise):
    d = 24.0
    t = seconds(d + 3)

    def side(seed_shift):
        gust = 0.55 + 0.45 * np.sin(2 * np.pi * t / 8 + seed_shift) * np.sin(2 * np.pi * t / 3.1 + 1.7 * seed_shift)
        centre = 350 + 500 * (gust + 1) / 2
        howl = moving_filter(noise.white(d + 3), centre, q=2.5, kind="band") * gust
        return howl + lowpass(noise.brown(d + 3), 250) * 0.8
    return seamless(stereo(side(0.0), side(1.3)), 3.0)


@weather("Rain", loudness=-26)
def rain(noise):
    d = 20.0 + 2
    hiss = highpass(noise.pink(d), 700) * 0.6
    drops_left = crackle(noise, d, 1400, width=0.0015, level=0.8, band=(1500, 9000))
    drops_right = crackle(noise, d, 1400, width=0.0015, level=0.8, band=(1500, 9000))
    patter = lowpass(noise.brown(d), 400) * 0.6
    return seamless(stereo(hiss + drops_left + patter, hiss * 0.9 + drops_right + patter), 2.0)
