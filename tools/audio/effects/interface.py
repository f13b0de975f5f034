"""Buttons, sparkles, the scanner, the sticker book and celebrations. Tuned sounds keep to the notes of C major."""

import numpy as np

from studio.dsp import between, buzz, curve, fade, mix, noise, resonate, scatter, swell, tone, unit, wobble
from studio.soundfont import play

from .foley import bubbles, crackle, knock, pop, puff, thud, tick, whistle, whoosh
from .recipe import effect


def shimmer(seconds, grains):
    return scatter(seconds, grains, lambda: tone(0.12, between(3500, 7500)) * swell(0.12, 0.05), thinning=1)


def rustle(seconds, hertz):
    return unit(mix(whoosh(seconds, hertz * 0.6, hertz * 1.5, hertz), 0.25 * crackle(seconds * 0.8, 30)))


@effect(gain_db=-2)
def main_click():
    return mix(pop(520), 0.5 * knock(1050, 0.05))


@effect("sfx_0026", gain_db=-2)
def dialog_click():
    return mix(pop(660, 0.06), (0.05, 0.7 * pop(440)))


@effect(gain_db=-2)
def popup_open():
    return mix(0.4 * whoosh(0.22, 600, 2200), (0.12, pop(480, 0.12)))


@effect(gain_db=-3)
def gentle_no():
    return play("marimba", "G4 E4", step=0.14)


@effect(gain_db=-4)
def hand_items_upwards():
    return mix(whoosh(0.6, 350, 800, 2000), (0.05, 0.25 * whistle(0.5, 390, 520, 780)))


@effect(takes=["C6 E6 G6", "D6 G6 A6", "G5 C6 E6 C7"], gain_db=-1)
def small_stars_effect(notes):
    return mix(play("celesta", notes, step=0.06, hold=0.2), 0.15 * shimmer(0.4, 10))


@effect(takes=["C5 E5 G5 C6 E6 G6 C7", "G4 C5 D5 G5 C6 D6 G6", "E5 G5 A5 C6 E6 A6 G6+C7"])
def wide_stars_effect(notes):
    return mix(play("celesta", notes, hold=0.5), 0.6 * play("harp", notes, hold=0.5), (0.2, 0.2 * shimmer(1.1, 40)))


@effect()
def spot_complete():
    return mix(0.6 * pop(400), play("vibraphone", "G5 C6+E6", step=0.11, hold=0.4), (0.1, 0.12 * shimmer(0.4, 10)))


@effect("xray_slide_in_", gain_db=-2)
def scanner_in():
    return mix(0.5 * whoosh(0.6, 400, 2400), scanner_sweep(330, 990), (0.55, 0.5 * beep(1047)), (0.67, 0.5 * beep(1568)))


@effect("xray_slide_out_", gain_db=-2)
def scanner_out():
    return mix(0.5 * beep(1568), (0.12, 0.5 * beep(1047)), (0.25, scanner_sweep(990, 260)), (0.25, 0.5 * whoosh(0.7, 2400, 400)))


def scanner_sweep(start, end):
    return 0.4 * tone(0.6, curve(0.6, start, end), (1, 0, 0.2)) * wobble(0.6, 22, 0.5) * swell(0.6)


def beep(hertz):
    return fade(tone(0.09, hertz), 0.005, 0.04)


@effect("Vorn_Grocerio_SFX_Photocamera_click_1")
def camera_shutter():
    return mix(tick(3200, 0.03), 0.5 * knock(900, 0.04), (0.02, 0.25 * puff(0.07, 2000, 6000)),
               (0.09, tick(2000, 0.04)), (0.09, 0.6 * knock(620, 0.05)), (0.16, 0.35 * play("celesta", "G6", hold=0.2)))


@effect()
def confetti_poof():
    return mix(0.6 * pop(240, 0.1), 0.3 * thud(150, 0.12), puff(0.4, 800, 5000), (0.08, 0.45 * crackle(0.9, 90, 3000, 7000, thinning=1)))


@effect("Vorn_GrocerIo_SFX_candy_fireworks")
def fireworks():
    def rocket(hertz, chord):
        burst = mix(0.5 * thud(130), 0.8 * puff(0.3), 0.5 * play("celesta", chord), (0.1, 0.35 * crackle(0.7, 50, thinning=1)))
        return mix(0.2 * whistle(0.45, hertz, hertz * 2), (0.42, burst))

    return mix(rocket(700, "C6+E6"), (0.55, rocket(850, "E6+G6")), (1.05, rocket(1000, "G6+C7")))


@effect("Vorn_GrocerIo_SFX_KidsCheering_3", gain_db=-2)
def children_cheering():
    def yay():
        seconds, hertz, size = between(0.9, 1.7), between(330, 520), between(0.9, 1.12)
        glide = curve(seconds, *(hertz * step * between(0.97, 1.03) for step in (0.8, 1.15, 1.22, 1.2, 1.1, 0.85)))
        throat = buzz(seconds, glide * (1 + 0.03 * noise(seconds, 3, 25))) + 0.25 * noise(seconds, 500, 5000)
        open_mouth = curve(seconds, 0, 1, 1, 1, 0.8, 0.4, 0.1, 0)
        eh, ee = (resonate(throat, *np.multiply(vowel, size), sharpness=6) for vowel in ((850, 2200, 3400), (430, 3000, 3800)))
        return unit(eh * open_mouth + ee * (1 - open_mouth)) * np.sqrt(swell(seconds, 0.2))

    claps = scatter(2.8, 170, lambda: tick(between(900, 2400), 0.035))
    return mix(scatter(0.3, 14, yay), (0.8, 0.5 * scatter(0.6, 7, yay)), (0.15, 0.8 * fade(claps, 0.3, 1.4)))


@effect(gain_db=1)
def finish_fanfare():
    call = play("trumpet", "G4 C5 E5", step=0.13, hold=0.11)
    chord = mix(play("brass", "C4+G4+E5+G5", hold=0.8), 0.4 * play("glockenspiel", "C6 E6 G6 C7"))
    return mix(0.7 * call, (0.39, chord))


@effect(gain_db=-2)
def book_in():
    return mix(0.6 * whoosh(0.5, 300, 1300), (0.42, thud(140, 0.15)), (0.55, 0.5 * rustle(0.35, 2200)))


@effect(gain_db=-2)
def book_out():
    return mix(0.5 * rustle(0.3, 2000), (0.27, thud(160, 0.13)), (0.27, 0.4 * puff(0.1)), (0.42, 0.6 * whoosh(0.5, 1300, 300)))


@effect(takes=[(0.34, 2200), (0.42, 1700), (0.28, 2800)], gain_db=-4)
def leaf_through_book(take):
    seconds, hertz = take
    return mix(rustle(seconds, hertz), (seconds * 0.85, 0.6 * puff(0.06, 400, 2500)))


@effect(takes=[(0.28, 2000), (0.36, 2600), (0.22, 3200)], gain_db=-4)
def sticker_cut(take):
    seconds, hertz = take
    return mix(crackle(seconds, 110, hertz * 0.5, hertz * 1.6), 0.35 * whoosh(seconds, hertz * 0.7, hertz * 1.3))


@effect()
def sticker_flies_out():
    return mix(0.6 * whoosh(0.55, 500, 3000), play("harp", "C5 D5 E5 G5 A5 C6 E6", step=0.05), (0.3, 0.15 * shimmer(0.6, 16)))


@effect(gain_db=-2)
def sticker_place():
    return mix(puff(0.06, 500, 3500), 0.7 * thud(210, 0.08), (0.06, 0.5 * play("celesta", "C6")))


@effect()
def vehicle_add():
    return mix(0.5 * whistle(0.45, 520, 1050, 780), (0.48, pop(330, 0.1)), (0.5, play("celesta", "E6 G6+C7", step=0.09)))


@effect(gain_db=-1)
def paint_splat():
    return mix(pop(210, 0.12), 0.8 * whoosh(0.22, 2600, 600, peak=0.08), (0.04, 0.5 * bubbles(0.25, 8, 500, 1300, thinning=1)))
