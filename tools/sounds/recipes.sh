# shellcheck shell=bash disable=SC2034,SC2154
# One function a sound: sound_NAME becomes NAME.ogg. The layers (score, noise, ring, tone) are
# described in render. A recipe may also set room (sox's reverb arguments), level, channels and loop.

# ---- Music ------------------------------------------------------------------------------------

sound_theme() {
    channels=2 level=$music_level loop=120 room='45 60 70'
    score 0 0 theme
}
sound_logo() { room=25; score 0 0 logo fade h 0 1.6 0.6; }
sound_clear() { room=35; score 0 0 clear fade h 0 2.4 0.7; }
sound_lose() { room=30; score 0 0 lose fade h 0 3 0.5; }
sound_ending() { room=50; score 0 0 ending fade h 0 10.3 1.3; }

# ---- Shared pieces ----------------------------------------------------------------------------

# knock AT DB HZ: wood on wood.
knock() {
    ring "$1" "$2" 0.3 "$3 $(($3 * 8 / 5)) $(($3 * 27 / 10)) $(($3 * 22 / 5))"
    noise "$1" $(($2 - 5)) 0.001 0 0.06 "$3-$(($3 * 9))"
}

# latch AT DB HZ: a small metal catch.
latch() {
    ring "$1" "$2" 0.09 "$3 $(($3 * 3 / 2 + 70)) $(($3 * 7 / 3))"
    noise "$1" $(($2 - 4)) 0.001 0 0.025 1500-7000
}

# creak AT DB LENGTH PITCH HZ: a hinge that sticks and slips, in a body resonating at HZ.
creak() {
    tone "$1" "$2" "$3" "pitch=$4 jaw=$5 tongue=$(($5 * 5 / 2)) rasp=0.12 swell=0.5,1,0.7,1,0.2" highpass 300
}

# bubble AT DB HZ: one bubble rising to the top.
bubble() { tone "$1" "$2" 0.07 "pitch=$3,$(($3 * 5 / 4)),$(($3 * 2)) swell=1,0.7,0.25,0"; }

# scatter COUNT MILLISECONDS LOW HIGH PIECE DB: PIECE at uneven times, pitches and strengths.
scatter() {
    local i seed=$3
    for ((i = 0; i < $1; i++)); do
        seed=$(((seed * 75 + 74) % 65537))
        "$5" "$(calc "($i + ($i > 0) * $seed % 80 / 100) * $2 / $1 / 1000")" $(($6 - seed % 9)) $(($3 + seed % ($4 - $3)))
    done
}

# crackle AT DB HZ, drip AT DB HZ: small things to scatter.
crackle() { noise "$1" "$2" 0.002 0 0.04 "$3-$(($3 * 2))"; }
drip() { ring "$1" "$2" 0.04 "$3"; }

# ---- Buttons and machines ---------------------------------------------------------------------

sound_click() {
    ring 0 0 0.2 '784 1568 3120'
    noise 0 -14 0.001 0 0.012 1500-6000
}
# The safe is cracked by ear: tick (wrong digit) is short, dry and high; clunk (right digit) is a
# deep double knock that leaves a chime ringing.
sound_tick() {
    ring 0 0 0.13 '2300 3350'
    noise 0 -12 0.001 0 0.015 2500-8000
}
sound_clunk() {
    knock 0 -5 330
    knock 0.06 0 165
    ring 0.06 -7 1.4 '587 1175'
}
sound_lever() {
    local i
    for i in 0 1 2 3 4 5 6; do latch "$(calc "$i * 0.06")" -5 $((900 + i * 90)); done
    knock 0.46 0 190
    tone 0.48 -10 0.35 'pitch=240,300 wobble=0.15 speed=22 swell=1,0.3,0'
}
sound_reelsMatch() { score 0 0 reelsMatch fade h 0 0.77 0.2; }
sound_jackpot() {
    score 0 0 jackpot fade h 0 2.2 0.4
    scatter 14 1800 2600 4200 latch -12
}
sound_ding() { ring 0 0 3.5 '1568 3140 4330 1571'; latch 0 -12 2000; }
sound_beep() { tone 0 0 0.18 'pitch=1175 swell=1,1,1,0.8' gain -n -1 overdrive 5 lowpass 5000; }
sound_clock() {
    ring 0 0 0.17 '1250 1930 3100'
    ring 0.17 -1 0.2 '830 1340 2200'
}
sound_computer() {
    local i notes=(523 784 659 1047)
    latch 0 -4 1200
    for i in 0 1 2 3; do
        ring "$(calc "0.06 + $i * 0.09")" 0 0.6 "${notes[i]} $((notes[i] * 3))"
    done
}
sound_hum() {
    tone 0 0 0.9 'pitch=100,120,120,120,110 jaw=400 tongue=900 swell=0.6,1,1,1,0' tremolo 12 25
}

sound_xray() {
    tone 0 -2 1.2 'pitch=100 jaw=300,1400,400,1400,300 tongue=2200,3400,2200 swell=0.6,1,1,1,0'
    tone 0 -8 1.2 'pitch=900,1900,2100 wobble=0.03 speed=30 swell=0.4,1,1,0' tremolo 15 80
}
sound_zap() {
    tone 0 0 0.85 'pitch=120,95,130,90,115 jaw=900,2000,700,1800,800 tongue=3500 rasp=0.35 swell=1,1,1,1,0' \
        gain -n -1 overdrive 18 tremolo 17 75 lowpass 7000
    scatter 12 750 2000 4500 crackle 0
}
sound_rocket() {
    noise 0 -3 0.005 0.03 0.3 100-2500
    noise 0 0 0.25 0.6 1.3 80-1100 tremolo 23 40
    tone 0.1 -14 1.9 'pitch=250,420,800,1400,2100 swell=0.2,1,0.8,0.4,0'
}
sound_ufo() {
    room=40
    tone 0 0 2 'pitch=480,800,950,820,600 wobble=0.13 speed=6,10,7 swell=0.4,1,1,0.8,0'
    tone 0 -9 2 'pitch=160,200,150 wobble=0.04 speed=3 swell=0.4,1,1,0'
}
sound_honk() {
    local at
    for at in 0 0.27; do
        tone $at 0 0.21 'pitch=330,385,390,380,340 jaw=1100 tongue=2300 swell=0.6,1,1,0.4 rasp=0.04' gain -n -1 overdrive 8
    done
}

# ---- Animals ----------------------------------------------------------------------------------

sound_mew() {
    tone 0 0 0.62 'pitch=560,740,800,770,690,590,480 jaw=600,900,1400,1500,1200,850,600
        tongue=3200,3000,2500,2100,1700,1300,1100 swell=0.3,0.7,1,1,0.8,0.5,0 wobble=0.012 rasp=0.03'
}
sound_catHappy() {
    tone 0 -4 0.22 'pitch=450,520,640 jaw=600,800 tongue=1800,2500 swell=0.6,1,0.6 wobble=0.07 speed=28' tremolo 28 70
    tone 0.24 0 0.45 'pitch=680,860,900,880,960,1120 jaw=800,1300,1700,1500,1100
        tongue=3300,2900,2400,2300 swell=0.3,1,1,0.8,0 wobble=0.015 speed=8'
}

# woof AT DB PITCH
woof() {
    tone "$1" "$2" 0.21 "pitch=$3 jaw=400,800,700,480,330 tongue=900,1500,1300,1000,800
        swell=0.3,1,0.9,0.5,0.2,0 rasp=0.55" gain -n -1 overdrive 9 lowpass 4500
}
sound_bark1() { room='20 60 40'; woof 0 0 220,370,330,240,170; }
sound_bark2() { room='20 60 40'; woof 0 -1 290,460,410,310,230; woof 0.25 0 270,430,370,270,190; }
sound_roar() {
    room=35
    tone 0 0 1.4 'pitch=85,150,165,150,120,90,60 jaw=350,700,800,750,600,450,300 tongue=800,1200,1300,1100,900,700
        swell=0.3,1,1,0.9,0.7,0.4,0 rasp=0.9' gain -n -1 overdrive 10 tremolo 27 45 lowpass 3500
    noise 0 -9 0.2 0.4 0.8 150-1200 tremolo 19 60
}
sound_growl() {
    tone 0 0 1.1 'pitch=70,88,80,100,92,72 jaw=330,450,400,520,350 tongue=1100,1500,1200
        swell=0.5,1,0.8,1,0.9,0 rasp=0.6' tremolo 24 75 lowpass 2800
}
sound_purr() {
    tone 0 0 0.85 'pitch=26,27,25 jaw=230 tongue=520 rasp=0.1 swell=0.5,1,1,0.7,0' lowpass 1100
    tone 0.9 -3 0.7 'pitch=23,24,22 jaw=300 tongue=700 rasp=0.15 swell=0.1,1,0.8,0' lowpass 1400
}
sound_hiss() {
    noise 0 -2 0.002 0 0.06 900-4000
    noise 0.02 0 0.05 0.25 0.45 2200-7000 equalizer 3200 3q 9 equalizer 5200 4q 6
}
sound_munch() {
    local at
    for at in 0 0.3 0.6 0.9; do
        noise $at 0 0.003 0.02 0.1 900-4500 tremolo 70 90
        tone "$(calc "$at + 0.05")" -5 0.16 'pitch=190,160 jaw=600,280 tongue=1200,800 swell=0.4,1,0' lowpass 1500
    done
}

# ---- People -----------------------------------------------------------------------------------

sound_laugh() { room=15; score 0 0 laugh lowpass 4500; }
sound_coldLaugh() {
    room=45
    score 0 0 coldLaugh lowpass 4000 tremolo 14 85
    scatter 17 1400 1700 2100 drip -7 # chattering teeth
}
sound_grumble() { score 0 0 grumble; }
sound_whistle() {
    level=$((effect_level - 2)) # shrill enough as it is
    local pea='wobble=0.045 speed=38 swell=0.7,1,1,1,0.5'
    tone 0 0 0.16 "pitch=2150,2350,2300 $pea" tremolo 38 50
    tone 0.23 0 0.55 "pitch=2150,2380,2400,2380,2250 $pea" tremolo 38 50
    noise 0.23 -16 0.02 0.4 0.13 1800-4500
}
sound_sneeze() {
    tone 0 -8 0.32 'pitch=330,380,500 jaw=750,950 tongue=1400 swell=0.3,0.7,1,0.2 rasp=0.2'
    noise 0.42 0 0.008 0.04 0.18 2200-6500
    tone 0.52 -2 0.28 'pitch=560,440,300 jaw=480,360 tongue=1700,900,750 swell=0.6,1,0.5,0 rasp=0.2'
}
sound_cheer() {
    local pitch at=0
    room=45
    score 0 -3 cheer fade h 0 2.4 0.9
    for pitch in 290 345 392 440 515; do # five voices shout "yay"
        tone $at -8 1.1 "pitch=$pitch,$((pitch * 13 / 10)),$((pitch * 27 / 20)),$((pitch * 5 / 4)),$pitch
            jaw=350,850,800,650,450 tongue=2500,1800,1900,2200,2600 swell=0.4,1,1,0.7,0 wobble=0.02 speed=$((pitch / 65)) rasp=0.1"
        at=$(calc "$at + 0.04")
    done
}
sound_steps() {
    local i
    for i in {0..11}; do
        ring "$(calc "$i * 0.17")" $((-(i % 3))) 0.15 "$((i % 2 ? 300 : 380)) $((i % 2 ? 520 : 640))"
        noise "$(calc "$i * 0.17")" -7 0.002 0 0.06 400-2200
    done
}

# ---- Doors and furniture ----------------------------------------------------------------------

sound_cupboard() {
    latch 0 -8 1500
    creak 0.03 -9 0.2 300,420,380 1000
    knock 0.24 0 260
}
sound_door() {
    room='20 60 50'
    latch 0 -4 1100
    creak 0.06 -5 0.5 70,130,210,170,260 750
    knock 0.56 0 130
}
sound_officeDoor() {
    room='30 40 60'
    latch 0 -2 1700
    latch 0.09 0 1300
    noise 0.1 -9 0.15 0 0.3 300-1800
    ring 0.42 -2 0.35 '180 410 2450'
}
sound_chest() {
    latch 0 -4 800
    creak 0.04 -3 0.36 35,55,95 520
    knock 0.42 0 150
    knock 0.51 -9 160
}
sound_fridge() {
    noise 0 -3 0.02 0 0.08 300-1500
    tone 0.02 0 0.13 'pitch=110,210 swell=1,0.6,0'
    ring 0.12 -11 0.35 '2640 4100' # bottles in the door
    ring 0.21 -13 0.35 '3050 4700'
    tone 0.08 -15 0.7 'pitch=100 jaw=200 tongue=400 swell=0.5,1,0.8,0' lowpass 900
}
sound_microwaveDoor() {
    latch 0 -3 1400
    knock 0.07 0 420
    ring 0.07 -8 0.5 '690 1130 1870'
}
sound_sofa() {
    noise 0 0 0.02 0.03 0.25 100-700
    tone 0.06 -6 0.4 'pitch=150,210,180 wobble=0.1 speed=17 jaw=600 tongue=1500 swell=0.6,1,0.3,0'
}
sound_catBox() {
    noise 0 -5 0.02 0.05 0.1 500-2500 tremolo 45 70
    knock 0.14 0 210
    noise 0.14 -2 0.002 0 0.12 200-1200
    noise 0.26 -7 0.002 0 0.09 250-1400
}
sound_cage() {
    ring 0 -2 0.5 '1180 1730 2690 3900'
    creak 0.05 -9 0.28 900,1250,1100 1400
    ring 0.34 0 0.8 '870 1390 2210 3370'
    latch 0.42 -8 1500
}
sound_safe() {
    room=30
    latch 0 -5 700
    latch 0.1 -5 620
    knock 0.22 0 110
    ring 0.22 -4 1.1 '196 317 523 811'
    creak 0.35 -11 0.5 140,110,85 600
}

# ---- Tools and tumbles ------------------------------------------------------------------------

sound_snip() {
    local at
    for at in 0 0.2; do
        noise $at -4 0.02 0.04 0.04 3000-9000
        latch "$(calc "$at + 0.075")" 0 2600
    done
}
# A cat's claws raked down a sleeve: three quick strokes, each higher than the one before.
sound_scratch() {
    local i
    for i in 0 1 2; do
        noise "$(calc "$i * 0.11")" $((i - 2)) 0.008 0.03 0.05 "$((1400 + i * 300))-$((5200 + i * 700))" tremolo 130 60
    done
}
# A hair clip pressed open and let go: a soft plastic click, then the spring snapping it shut.
sound_snap() {
    latch 0 -9 1700
    ring 0.07 0 0.1 '1450 2900 4700'
    noise 0.07 -6 0.001 0 0.01 2500-9000
}
sound_tape() {
    tone 0 0 0.55 'pitch=70,130,220,260 jaw=1200,2000 tongue=2800,4200 rasp=1 swell=0.6,1,0.8,1'
    noise 0.55 0 0.001 0 0.06 1500-6000
}
sound_sweep() {
    noise 0 0 0.08 0.03 0.22 1200-5000
    noise 0.36 -2 0.1 0.03 0.22 800-3500
    noise 0.74 0 0.08 0.03 0.26 1200-5000
}
sound_rustle() {
    noise 0 -5 0.05 0.3 0.35 1500-6000 tremolo 11 70
    scatter 18 600 1400 4000 crackle 0
}
sound_slip() {
    tone 0 -2 0.12 'pitch=900,1500,1100 jaw=1500 tongue=3000 rasp=0.1 swell=0.6,1,0.3'
    tone 0.12 0 0.38 'pitch=400,520,950,1900 wobble=0.03 speed=18 swell=0.6,1,1,0.2'
}
sound_fall() {
    tone 0 0 0.95 'pitch=1700,1500,1100,720,460,320 wobble=0.012 speed=7 swell=0.7,1,1,1,0.9,0.1' gain -n -1 overdrive 2
    noise 0 -24 0.03 0.5 0.4 700-2500
}
sound_thud() {
    tone 0 0 0.25 'pitch=190,105,80,65 swell=1,0.6,0.2,0' gain -n -1 overdrive 6
    noise 0 -3 0.002 0.01 0.16 150-900
}
sound_boing() {
    tone 0 0 0.7 'pitch=110,200,230,245,250 wobble=0.22,0.12,0.05 speed=15 jaw=400,800,500,350
        tongue=800,1500,2200 swell=1,0.8,0.45,0.2,0'
}
sound_whoosh() {
    noise 0 -4 0.1 0 0.2 250-900
    noise 0.06 0 0.12 0 0.18 700-3000
    noise 0.16 -6 0.08 0 0.3 350-1300
}

# ---- Water and air ----------------------------------------------------------------------------

sound_plop() {
    tone 0 0 0.13 'pitch=330,220,380,850 swell=0.7,1,0.7,0'
    bubble 0.15 -12 900
}
sound_bubbles() { scatter 40 2950 300 950 bubble 0; }
sound_fizz() {
    noise 0 0 0.03 0.4 1 3500-9000 tremolo 31 35
    scatter 26 1200 1300 3000 bubble -4
}
sound_shower() {
    noise 0 0 0.08 2.5 0.4 900-7000
    noise 0 -9 0.2 2.3 0.45 250-900 tremolo 9 40
    scatter 40 2700 900 2400 bubble -9
}
sound_rain() {
    level=$((effect_level - 2))
    noise 0 -3 0.3 4.4 1.3 400-3800
    scatter 90 5400 1100 3400 drip -3
}
sound_dryer() {
    latch 0 -5 1200
    noise 0 0 0.2 2.3 0.48 300-2800
    tone 0 -10 2.98 'pitch=120,330,350,350,350,350,350,350,350,340,150 jaw=700 tongue=2100
        swell=0.4,1,1,1,1,1,1,1,0.8,0 rasp=0.03'
}
sound_spray() {
    noise 0 0 0.01 0.13 0.08 4000-10000
    noise 0.28 0 0.01 0.4 0.15 4000-10000
}

# ---- Bangs and magic --------------------------------------------------------------------------

sound_smoke() {
    tone 0 -4 0.14 'pitch=260,120,70 swell=1,0.6,0'
    noise 0 0 0.015 0.04 0.35 200-1800
    noise 0.02 -9 0.1 0 0.7 1500-6000
}
sound_bomb() {
    room=40
    noise 0 -3 0.002 0.02 0.25 300-5000
    noise 0 0 0.005 0.15 1.3 50-600 gain -n -1 overdrive 8
    tone 0 -2 0.6 'pitch=170,80,55,45 swell=1,0.7,0.3,0'
    scatter 9 1100 900 2500 crackle -15
}
sound_crack() {
    knock 0 0 240
    noise 0 0 0.001 0.02 0.12 900-6000 gain -n -1 overdrive 10
    scatter 13 450 600 2800 crackle -2
    noise 0.1 -14 0.05 0.1 0.5 400-3000 # falling plaster
}
sound_pop() {
    room='15 50 30'
    noise 0 0 0.001 0.012 0.07 400-5000 gain -n -1 overdrive 14
    tone 0 -1 0.08 'pitch=750,330,200 swell=1,0.5,0'
}
sound_sparkle() { room=50; score 0 0 sparkle fade h 0 1.3 0.6; }
