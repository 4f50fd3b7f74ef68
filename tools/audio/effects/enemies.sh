effect_enemyShot() {
    hit 0 0 0.17 "square 760-170" lowpass 2300 tremolo 55 50
    hit 0 -4 0.05 pinknoise bandpass 1200 1q
    hit 0 -5 0.08 "sine 180/70"
    finish -26
}

effect_explosion() {
    blast 0 0 0.8
    blast 0.09 -4 1.2
    hit 0.2 -20 0.8 whitenoise bandpass 2600 1q tremolo 13 100 tremolo 23 90
    finish -18 reverb 30
}

effect_enemyDie() {
    blast 0 0 0.42
    hit 0 -8 0.28 "square 560-70" lowpass 2200 tremolo 38 70
    metal 0.12 -21 0.13 1240
    finish -20
}

effect_bomberShieldHit() {
    metal 0 0 0.24 790
    hit 0.01 -10 0.18 "sine 3100/1700"
    hit 0 -4 0.05 "sine 280/140"
    finish -24
}

effect_normalMechanicDead() {
    blast 0 0 0.6
    hit 0.03 -8 0.55 "sawtooth 880-55" lowpass 2500 tremolo 26 80
    metal 0.02 -11 0.3 370
    metal 0.3 -18 0.14 910
    metal 0.44 -22 0.12 1270
    finish -19
}

effect_creatureDead() {
    roar 0 -3 0.42 520 150 1000
    hit 0 0 0.2 pinknoise bandpass 700 1q tremolo 34 100
    hit 0 -2 0.1 "sine 190/60"
    hit 0.17 -9 0.06 "sine 260/760"
    hit 0.26 -12 0.06 "sine 190/580"
    finish -20
}

effect_slash() {
    layer 0 0 0.2 0.06 0.13 whitenoise bandpass 2600 1.2q flanger 0 4 50 80 4
    layer 0.03 -12 0.2 0.02 0.17 "sine 2900/1500"
    finish -23
}

effect_lob() {
    hit 0 0 0.18 "sine 260/85" overdrive 8 0
    hit 0 -5 0.1 pinknoise bandpass 600 2q
    layer 0.05 -16 0.3 0.04 0.2 "sine 1500/950"
    finish -24
}
