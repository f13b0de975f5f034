"""Tools, parts, locks, pipes and wires."""

from studio.dsp import between, buzz, curve, fade, mix, noise, repeat, resonate, scatter, strike, swell, tone, unit, wobble, wrap
from studio.soundfont import play

from .foley import bounce, bubbles, clank, clink, crackle, creak, knock, pop, puff, ratchet, rubble, thud, tick, whistle, whoosh
from .recipe import effect, loop

# Parts


@effect(takes=[620, 740, 880], gain_db=-3)
def pick_detail_from_board(hertz):
    return mix(pop(hertz * 0.6), (0.03, 0.4 * clink(hertz * 2, 0.16)), 0.25 * whoosh(0.16, 900, 2400))


@effect(takes=[330, 392, 440])
def install_detail(hertz):
    return mix(0.5 * tick(2600), (0.05, thud(hertz / 2.5, 0.14)), (0.05, 0.8 * clank(hertz, 0.22)), (0.13, 0.5 * clink(hertz * 4, 0.08)))


@effect(takes=[700, 880, 1050], gain_db=-1)
def detail_pull_off(hertz):
    return mix(0.7 * creak(0.17, 70, 170, body=hertz), (0.15, pop(hertz / 2.6, 0.1)), (0.16, 0.45 * clank(hertz * 0.6, 0.25)))


@effect(takes=[150, 185, 220])
def detail_put_on_truck(hertz):
    # The sound starts when the part is let go; it lands a quarter of a second later.
    return mix(0.2 * whoosh(0.24, 1400, 600), (0.22, 0.8 * thud(95)), (0.22, bounce(lambda: clank(hertz * between(1, 1.3)), 3, 0.14)))


@effect(takes=[260, 310, 370], gain_db=-1)
def throw_item_trash(hertz):
    return mix(0.6 * thud(130, 0.15), bounce(lambda: clank(hertz * between(0.9, 1.4), 0.25), 4, 0.1), 0.25 * crackle(0.25, 14))


@effect(takes=[0.5, 0.65, 0.8], gain_db=-2)
def debris_cleaning(seconds):
    return mix(rubble(seconds, 40), 0.6 * whoosh(seconds + 0.2, 1100, 300, peak=0.2))


# Hand tools


@effect(takes=[520, 610, 690])
def hamer_hit(hertz):
    return mix(clink(hertz * 1.6, 0.4), 0.7 * clank(hertz / 2, 0.3), 0.8 * thud(140, 0.1))


@effect(takes=[1400, 1650, 1900], gain_db=-2)
def tongs_take_item(hertz):
    return mix(0.3 * whoosh(0.07, hertz, hertz * 2), (0.06, clink(hertz, 0.08)),
               (0.11, 0.7 * clink(hertz * 0.7, 0.12)), (0.15, 0.6 * pop(hertz / 4)))


@effect(takes=[(6, 1500), (7, 1700), (5, 1350), (8, 1850), (6, 1600)], gain_db=-3)
def turn_bolt(take):
    clicks, hertz = take
    return mix(ratchet(0.42, clicks, hertz), 0.2 * creak(0.4, 90, 130, body=hertz / 2))


@effect(takes=[1500, 1800, 2100], gain_db=-1)
def remove_bolt(hertz):
    return mix(pop(hertz / 4), 0.4 * clink(hertz * 0.7, 0.15), (0.72, 0.7 * bounce(lambda: clink(hertz, 0.2), 5, 0.12)))


@effect(takes=[0.3, 0.34, 0.38], gain_db=-1)
def push_pump(seconds):
    air = whoosh(seconds, 700, 450 / seconds, 900 / seconds, peak=0.6)
    return mix(0.4 * knock(300), air, (0.05, 0.15 * whistle(seconds * 0.8, 160 / seconds, 260 / seconds)),
               (seconds * 0.85, 0.5 * thud(170, 0.08)))


@loop(takes=[260, 320, 390], gain_db=1)
def glue_push(hertz):
    squeeze = resonate(noise(1.5, 200, 3000), hertz * 2, hertz * 4.5) * wobble(1.5, hertz / 90, 0.7) * wobble(1.5, 31, 0.6)
    return 0.6 * unit(squeeze) + wrap(bubbles(1.5, 20, hertz * 0.7, hertz * 1.8), 1.5)


# Power tools


@loop(gain_db=1)
def burner_loop():
    flame = noise(2, 180, 1100) * wobble(2, 9, 0.15) + 0.45 * noise(2, 2000, 6000)
    return flame + 0.9 * wrap(crackle(2, 130), 2) + 0.1 * buzz(2, 100, 20)


@loop(gain_db=1)
def grinder_loop():
    whine = buzz(2, 410 * wobble(2, 1.5, 0.025), 9)
    return 0.3 * whine + noise(2, 1400, 5000) * wobble(2, 51, 0.5) * wobble(2, 3, 0.2) + 0.4 * wrap(crackle(2, 90), 2)


@loop(gain_db=-1)
def spray_loop():
    return noise(2, 2600, 7000) * wobble(2, 2.5, 0.1) + 0.2 * noise(2, 500, 1800)


@loop(gain_db=1)
def drill_idle_loop():
    hertz = 185 * wobble(2, 2, 0.02)
    return buzz(2, hertz, 18) * wobble(2, 23, 0.3) + 0.25 * tone(2, hertz * 7) + 0.7 * noise(2, 1500, 4500) * wobble(2, 46, 0.7)


@loop(gain_db=1)
def vacuum_cleaner_working():
    hertz = 350 * wobble(3, 0.67, 0.012)
    return noise(3, 250, 2600) + 0.14 * tone(3, hertz, (1, 0.7, 0.25, 0.3)) + 0.15 * buzz(3, hertz / 3, 5)


@effect(takes=[320, 390, 470], gain_db=-2)
def vacuum_suck(hertz):
    return mix(whoosh(0.25, hertz, hertz * 7, peak=0.8), 0.3 * whistle(0.25, hertz, hertz * 2.5), (0.22, 0.9 * pop(hertz)))


# Doors and locks


@effect()
def open_electricity_cover():
    latch = mix(clink(900, 0.1), (0.08, clank(240)), (0.08, 0.7 * thud()))
    return mix(latch, (0.2, 0.3 * puff(0.6, 1500, 5000)), (0.55, 0.5 * creak(0.6, 45, 120, 90, body=650)),
               (1.1, 0.4 * whoosh(0.8, 300, 1500)))


@loop(gain_db=2)
def gear_mechanism_loop():
    teeth = repeat(2, 16, lambda index: clank(430 if index % 2 else 340, 0.11) * between(0.6, 1), jitter=0.08)
    return teeth + 0.25 * noise(2, 100, 500) * wobble(2, 8, 0.5)


@loop(gain_db=1)
def rotation_loop():
    return repeat(1.5, 18, lambda index: clink(1150 if index % 3 else 900, 0.05) * between(0.6, 1)) + 0.1 * noise(1.5, 300, 1200)


@loop(takes=[(523, 659), (587, 784)], gain_db=-4)
def alarm(pitches):
    return repeat(1.6, 4, lambda index: tone(0.36, pitches[index % 2], (1, 0.15, 0.12)) * swell(0.36, 0.12))


@effect(takes=[1500, 1750, 2000])
def key_turn(hertz):
    return mix(0.6 * ratchet(0.16, 4, hertz * 1.4), (0.24, clink(hertz / 2, 0.1)), (0.33, clank(hertz / 4, 0.2)),
               (0.33, 0.6 * thud(170, 0.1)))


def chain_links(seconds, hertz):
    return scatter(seconds, 20, lambda: clink(hertz * between(0.7, 1.5), 0.12), thinning=1)


@effect(takes=[1300, 1550, 1800])
def chain_break(hertz):
    return mix(clink(hertz * 0.6, 0.4), 0.6 * thud(160, 0.1), (0.08, 0.7 * chain_links(0.8, hertz)))


@effect()
def lock_break():
    return mix(clank(290), thud(), 0.6 * crackle(0.1, 14), (0.1, 0.6 * chain_links(0.6, 1100)))


# Wires, pipes and liquids


@loop(gain_db=-3)
def plastic_pipe():
    ribs = repeat(1.5, 39, lambda _: knock(between(620, 760), 0.03) * between(0.5, 1), jitter=0.3)
    return (ribs + 0.3 * noise(1.5, 700, 2400)) * wobble(1.5, 2, 0.3)


@effect(takes=["C6", "E6", "G6"])
def electrical_connection(note):
    zap = buzz(0.2, curve(0.2, 110, 240), 30) * wobble(0.2, 45, 0.8) * swell(0.2, 0.2)
    return mix(knock(700, 0.05), (0.03, 0.35 * zap), (0.03, 0.35 * crackle(0.18, 14)), (0.18, 0.8 * play("vibraphone", note)))


@effect(takes=[480, 540, 610], gain_db=-3)
def pipe_turn(hertz):
    return mix(0.5 * ratchet(0.13, 3, hertz * 2.5), 0.3 * creak(0.15, 100, 160, body=hertz * 2), (0.15, clink(hertz, 0.2)))


@effect(takes=[7, 8, 9], gain_db=-1)
def oil_pour(glugs):
    bottle = mix(*[(index * 1.15 / glugs, pop(140 + 8 * glugs + 18 * index, 0.13) * between(0.7, 1)) for index in range(glugs)])
    return mix(bottle, 0.35 * bubbles(1.2, 60, 500, 1500), 0.15 * fade(noise(1.3, 600, 3000), 0.1, 0.3))


@loop(gain_db=2)
def oil_loop():
    return wrap(mix(bubbles(3, 50, 180, 480), 0.4 * bubbles(3, 120, 500, 1400)), 3) + 0.15 * noise(3, 250, 1500)


# Tracks and wheels on the bench


@loop(gain_db=-4)
def caterpillar_mover_broken():
    links = repeat(4, 12, lambda index: clank(between(170, 300), 0.25) * (0.15 if index % 4 == 3 else between(0.5, 1)), jitter=0.4)
    squeaks = repeat(4, 2, lambda index: creak(0.5, 60, 150 + 40 * index, 80, body=750), jitter=0.3)
    return links + 0.4 * squeaks + 0.3 * noise(4, 70, 300) * wobble(4, 3, 0.7)


@loop(gain_db=-2)
def caterpillar_works_loop():
    links = repeat(2, 20, lambda index: mix(clank(380 if index % 2 else 310, 0.08), 0.5 * thud(120, 0.06)) * between(0.75, 1))
    return links + 0.3 * buzz(2, 80, 8) + 0.2 * noise(2, 100, 600)


@loop(gain_db=-1)
def wheel_rotation_loop():
    tread = repeat(2, 28, lambda _: noise(0.06, 200, 900) * strike(0.06, 0.01))
    return (tread + 0.5 * noise(2, 90, 450)) * wobble(2, 2, 0.35)
