#!/usr/bin/env bash
# Measures the published game in a real window of 540 x 960 under Xvfb. It takes a few minutes, on an idle machine.
#   ./bench.sh     prints each figure beside its target
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

if [ "${1:-}" != --on-this-display ]; then
    require_packages "${drawing_packages[@]}" "${window_packages[@]}" "${display_packages[@]}"
    on_virtual_display "$0" --on-this-display
    exit
fi

folder=$(mktemp -d)
trap 'rm -rf "$folder"' EXIT
settings_without_ads >"$folder/settings.json"
publish desktop "$(this_runtime)" "$folder/game"
publish tools/playtest "$(this_runtime)" "$folder/driver"
levels=$(find "$root/content/levels" -name '*.level' | wc -l)

# play DATA [options] < SCRIPT: prints what the script prints.
play() {
    "$folder/driver/Tuckaway.Playtest" --data "$folder/$1" --settings "$folder/settings.json" "${@:2}" |
        sed -n 's/^= //p'
}

figure() { grep -oP "\"$2\": \K[\d.]+" <<<"$1"; }
report() { printf '%-46s %-34s %s\n' "$@"; }

start_up_ms() {
    local started
    started=$(date +%s%3N)
    coproc game { exec "$folder/game/Tuckaway" --data "$folder/start" --settings "$folder/settings.json" 2>&1; }
    grep -q -m1 "first frame is on screen" <&"${game[0]}"
    echo $(($(date +%s%3N) - started))
    kill -TERM "$game_PID" && wait
}

report what measured target
report "start to first frame (median of 5)" "$(for _ in 1 2 3 4 5; do start_up_ms; done | sort -n | sed -n 3p) ms" \
    "under 1000 ms"

# The last level is the fullest. All but its last stickers are placed beforehand, with no window.
play last <<END
set current_level_index $((levels - 1))
set game_res_lv_adventure $levels
ready
wait 1
tap UIMainMenuPanel.playBtn
place 45
END
mapfile -t frames < <(play last --window <<END
ready
wait 2
frames
tap UIMainMenuPanel.btn_Prev
wait 2
tap UIMainMenuPanel.btn_Next
wait 2
frames
tap UIMainMenuPanel.playBtn
ready
frames
wait 10
frames
wait 3
frames
place 8
frames
END
)
turn=${frames[1]} load=${frames[2]} hints=${frames[3]} idle=${frames[4]} drag=${frames[5]}
report "dragging and placing in level $levels: median" \
    "$(figure "$drag" frameMedianMs) ms (blank: $(figure "$drag" blankFrameMs) ms)" "within 3 blank frames"
report "dragging and placing in level $levels: 99 %" "$(figure "$drag" frameP99Ms) ms" "under 16.7 ms"
report "longest frame of a level load" "$(figure "$load" frameMaxMs) ms" "under 50 ms"
report "longest frame of a level's first hints" "$(figure "$hints" frameMaxMs) ms" "under 50 ms"
report "longest frame of a placement with its save" "$(figure "$drag" frameMaxMs) ms" "under 50 ms"
report "longest frame of a page turn" "$(figure "$turn" frameMaxMs) ms" "under 50 ms"
report "allocation in an idle level" "$(figure "$idle" bytesPerFrame) bytes a frame" "under 256 bytes"

# The waits, a few real seconds, let the memory of the last load go back to the system.
mapfile -t frames < <(play all --window --hurry <<END
win 5
wait 150
frames
win $((levels - 5))
wait 150
frames
END
)
report "memory after all $levels levels" \
    "$(figure "${frames[1]}" rssMb) MB (after 5: $(figure "${frames[0]}" rssMb) MB)" "under 350 MB, and within 15 %"
