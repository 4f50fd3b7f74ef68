#!/usr/bin/env bash
# Renders data/audio/*.ogg. With no arguments, every clip; otherwise the clips named.
set -euo pipefail
shopt -s inherit_errexit
export LC_ALL=C SOX_OPTS="-R -V1"

here=$(cd "$(dirname "$0")" && pwd)
output=$here/../../data/audio
readonly RATE=44100
# Vorbis overshoots a little, and several clips sound at once.
readonly PEAK_CEILING=-3

source "$here/music.sh"
source "$here/effects.sh"
for recipes in "$here"/effects/*.sh; do source "$recipes"; done

fail() {
    echo "$*" >&2
    exit 1
}

# measure FILE ROW WINDOW [EFFECT...]: one figure from sox's statistics.
measure() {
    sox "$1" -n gain -10 "${@:4}" stats -w "$3" 2>&1 | awk -v row="$2" 'index($0, row) == 1 { print $4 + 10 }'
}

# loudness FILE ROW WINDOW: level in dB, weighted roughly as the ear hears it.
loudness() {
    local lead_in=0
    # sox leaves its first five windows out of the peak figure.
    [[ $2 != "RMS Pk" ]] || lead_in=5
    measure "$1" "$2" "$3" pad $lead_in highpass 60 treble 4 1500
}

# encode WAV NAME GAIN QUALITY: applies as much of the gain as the ceiling allows.
encode() {
    local peak gain
    peak=$(measure "$1" "Pk lev" 0.05)
    gain=$(awk "BEGIN { room = $PEAK_CEILING - ($peak); print (($3) < room ? ($3) : room) }")
    sox -D "$1" -b 16 final.wav gain "$gain"
    oggenc --quiet --serial 1 --quality "$4" --output "$output/$2.ogg" final.wav
}

render() {
    work=$(mktemp -d)
    trap 'rm -rf "$work"' EXIT
    cd "$work"
    if [[ -f $here/music/$1.abc ]]; then
        render_music "$1"
    elif declare -F "effect_$1" >/dev/null; then
        render_effect "$1"
    else
        fail "There is no clip called $1."
    fi
    echo "$1"
}

all_clips() {
    basename -s .abc "$here"/music/*.abc
    compgen -A function effect_ | cut -d_ -f2
}

mkdir -p "$output"
if (($# == 1)); then
    render "$1"
else
    if (($#)); then printf '%s\n' "$@"; else all_clips; fi | xargs -n 1 -P "$(nproc)" "$here/render.sh"
fi
