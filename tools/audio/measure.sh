#!/usr/bin/env bash
# Prints the length, peak and loudness of every clip, and for music how large a step the loop makes.
set -euo pipefail
export LC_ALL=C SOX_OPTS=-V1
cd "$(dirname "$0")/../../data/audio"

# row FILE ROW [EFFECT...]
row() {
    sox "$1" -n "${@:3}" 2>&1 | awk -v row="$2" 'index($0, row) == 1 { print $4 }'
}

# The step from the last sample to the first, over the largest step in the 5 ms on either side.
seam() {
    sox "$1" -t dat - remix 1 repeat 1 trim $(($(soxi -s "$1") - 220))s 440s | awk '
        /^;/ { next }
        { step = $2 - last; if (step < 0) step = -step; last = $2 }
        ++n == 221 { seam = step; next }
        n > 1 && step > largest { largest = step }
        END { printf "%.2f", largest ? seam / largest : 0 }'
}

printf '%-20s %7s %7s %9s %5s\n' clip seconds peak loudness seam
for clip in *.ogg; do
    if (($(soxi -c "$clip") == 2)); then level="RMS lev" lead_in=0 step=$(seam "$clip"); else level="RMS Pk" lead_in=1 step=-; fi
    printf '%-20s %7.2f %7.1f %9.1f %5s\n' "${clip%.ogg}" "$(soxi -D "$clip")" "$(row "$clip" "Pk lev" stats)" \
        "$(row "$clip" "$level" pad $lead_in highpass 60 treble 4 1500 stats -w 0.1)" "$step"
done
