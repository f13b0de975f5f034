"""The drive: puddles, jumps, things that break, and each vehicle's working tool."""

from studio.dsp import between, fade, mix, scatter, wobble

from .engines import rev
from .foley import (boing, bounce, bubbles, clank, clink, crackle, creak, knock, motor, pop, puff, ratchet, rubble, splinters, thud,
                    whistle, whoosh)
from .recipe import effect

# How much higher or lower each take of a family is.
TAKES = (1, 0.88, 1.14)


@effect(takes=TAKES, gain_db=-1)
def swamp(pitch):
    splash = whoosh(0.55, 2600 * pitch, 1300, 600, peak=0.08)
    return mix(0.7 * pop(150 * pitch, 0.15), splash, (0.05, 0.7 * bubbles(0.6, 26, 250 * pitch, 1100 * pitch, thinning=1)))


@effect(takes=TAKES, gain_db=-1)
def ski_jump(pitch):
    return mix(boing(190 * pitch, 0.55), (0.05, 0.5 * whoosh(0.6, 500, 2400 * pitch)),
               (0.15, 0.25 * whistle(0.45, 500 * pitch, 1100 * pitch)))


@effect("Vorn_Grocreio_Velocity_Bike_2")
def speed_up():
    engine = fade(rev(1.4, 260, 26, 60, 78, 84), 0.03, 0.7)
    return mix(engine, 0.6 * whoosh(1.3, 400, 2000, 3200, peak=0.3), 0.15 * whistle(0.7, 420, 1300))


@effect(gain_db=-1)
def vehicle_land():
    return mix(bounce(lambda: thud(95), 2, 0.18), 0.3 * clank(260, 0.25), (0.05, 0.2 * creak(0.25, 130, 70)))


@effect(takes=TAKES, gain_db=-1)
def break_wood(pitch):
    return mix(0.4 * thud(130 * pitch, 0.14), 0.6 * knock(330 * pitch), splinters(0.5))


@effect(takes=TAKES, gain_db=-1)
def break_stone(pitch):
    return mix(0.45 * thud(95 * pitch), 0.4 * puff(0.4, 250, 2200 * pitch), rubble(0.7))


@effect(takes=TAKES, gain_db=-1)
def break_metal(pitch):
    return mix(0.6 * thud(), clank(210 * pitch), (0.08, 0.6 * scatter(0.5, 6, lambda: clank(between(300, 700) * pitch, 0.2), thinning=1)))


@effect(takes=TAKES, gain_db=-2)
def break_hay(pitch):
    return mix(0.35 * thud(120 * pitch, 0.16), puff(0.45, 900 * pitch, 4500), 0.5 * crackle(0.5, 90, thinning=1))


@effect(takes=TAKES, gain_db=-2)
def crane_hit(pitch):
    return mix(0.5 * whoosh(0.16, 500, 1400), (0.1, thud(115 * pitch)), (0.1, 0.7 * clank(250 * pitch, 0.35)))


def work(function):
    """A working tool. It sounds again and again while the button is held, so it is short and a little quiet."""
    return effect(takes=TAKES, gain_db=-3)(function)


def hydraulics(seconds, pitch):
    return 0.3 * motor(seconds, 210 * pitch, 330 * pitch, 290 * pitch, grit=0.8)


@work
def work_tractor(pitch):
    return mix(thud(110 * pitch), 0.5 * clank(190 * pitch, 0.3), 0.5 * whoosh(0.4, 500, 1100 * pitch, peak=0.2), 0.3 * rubble(0.35, 12))


@work
def work_wrecking_ball(pitch):
    return mix(0.6 * whoosh(0.25, 250, 800), 0.2 * ratchet(0.2, 4, 1500), (0.16, thud(80 * pitch, 0.35)),
               (0.16, 0.6 * clank(130 * pitch, 0.6)))


@work
def work_frontier(pitch):
    return mix(hydraulics(0.4, pitch), 0.6 * clank(230 * pitch, 0.25), (0.05, 0.6 * whoosh(0.35, 600, 1800)), (0.1, 0.6 * rubble(0.35, 18)))


@work
def work_excavator(pitch):
    return mix(hydraulics(0.3, pitch * 1.3), (0.1, thud(120 * pitch)), (0.1, 0.4 * clank(320 * pitch, 0.2)), (0.12, 0.7 * rubble(0.35, 20)))


@work
def work_wood(pitch):
    return mix(hydraulics(0.2, pitch * 1.5), (0.12, clank(420 * pitch, 0.14)), (0.17, knock(300 * pitch)), (0.17, 0.4 * splinters(0.2)))


@work
def work_crane(pitch):
    return mix(0.6 * whoosh(0.25, 500, 1700), 0.3 * ratchet(0.18, 5, 1300), (0.16, clink(520 * pitch, 0.45)), (0.16, 0.6 * thud(140, 0.12)))


@work
def work_stone(pitch):
    def chomp():
        return mix(thud(105 * pitch, 0.14), 0.6 * clank(260 * pitch, 0.12), 0.8 * rubble(0.14, 16))

    return mix(chomp(), (0.22, 0.8 * chomp()))


@work
def work_drilling_machine(pitch):
    return mix(motor(0.55, 140 * pitch, 230 * pitch, 200 * pitch) * wobble(0.55, 14, 0.4), 0.5 * rubble(0.45, 14))


@work
def work_wheel_excavator(pitch):
    return mix(*[(blow * 0.07, mix(thud(150 * pitch, 0.06), 0.6 * clink(800 * pitch, 0.06), 0.3 * puff(0.05))) for blow in range(7)])


@work
def work_dump_truck(pitch):
    return mix(thud(90 * pitch, 0.28), 0.7 * clank(150 * pitch), (0.1, hydraulics(0.35, pitch * 0.8)), (0.3, 0.25 * puff(0.25, 2000, 6000)))


@work
def work_heavy_drill(pitch):
    return mix(motor(0.6, 75 * pitch, 115 * pitch, 100 * pitch, grit=0.7) * wobble(0.6, 21, 0.5), 0.8 * rubble(0.55))


@work
def work_tractor_shredder(pitch):
    return mix(0.6 * motor(0.55, 130 * pitch, 175 * pitch, 120 * pitch), crackle(0.45, 70, 700, 3200), 0.5 * splinters(0.4))


@work
def work_heavy_saw(pitch):
    return mix(motor(0.6, 380 * pitch, 560 * pitch, 470 * pitch, 520 * pitch, grit=1.2), 0.3 * crackle(0.5, 40))


@work
def work_concrete_mixer(pitch):
    return mix(0.7 * clank(200 * pitch, 0.3), 0.6 * thud(), 0.8 * bubbles(0.4, 9, 130 * pitch, 330 * pitch), 0.4 * rubble(0.45, 16))
