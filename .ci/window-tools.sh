# A player's hands and eyes for the window check. Positions are in 1080x1920 units from the top left.

game=src/Desktop/bin/Release/net10.0/Tovik.Desktop
scratch=$(mktemp -d)
data=$scratch/data
game_pid=
trap '[[ -z $game_pid ]] || kill -9 "$game_pid" 2>/dev/null; rm -rf "$scratch"' EXIT

fail() {
  echo "Window check failed: $1" >&2
  cat "$scratch/log" >&2
  exit 1
}

# wait_until WHAT COMMAND...: tries the command for up to 30 seconds.
wait_until() {
  local what=$1 deadline=$((SECONDS + 30))
  shift
  until "$@"; do
    kill -0 "$game_pid" 2>/dev/null || fail "the game ended before $what"
    ((SECONDS < deadline)) || fail "timed out before $what"
    sleep 0.1
  done
}

find_window() { window=$(xdotool search --onlyvisible --name '^Sixth Slice$'); }

# start_game [OPTION...]
start_game() {
  "$game" --data "$data" "$@" 2>"$scratch/log" &
  game_pid=$!
  wait_until "the window opened" find_window
  xdotool windowfocus "$window"
}

# The signal reaches the game as the same quit event as the close button, which a bare virtual screen lacks.
close_game() {
  local status=0
  kill -TERM "$game_pid"
  timeout 15 tail --pid "$game_pid" -s 0.1 -f /dev/null || fail "the game did not close"
  wait "$game_pid" || status=$?
  game_pid=
  ((status == 0)) || fail "the game closed with exit code $status"
  ! grep -q '^Error' "$scratch/log" || fail "the game logged an error"
}

# resize WIDTH HEIGHT, in pixels
resize() {
  xdotool windowmove "$window" 0 0 windowsize --sync "$window" "$1" "$2"
  sleep 0.5
}

# point X Y: allows for the bars beside the picture.
point() {
  local WINDOW X Y WIDTH HEIGHT SCREEN tall
  eval "$(xdotool getwindowgeometry --shell "$window")"
  tall=$((WIDTH * 16 / 9 < HEIGHT ? WIDTH * 16 / 9 : HEIGHT))
  xdotool mousemove --window "$window" $((WIDTH / 2 + ($1 - 540) * tall / 1920)) $((HEIGHT / 2 + ($2 - 960) * tall / 1920))
}

# click X Y
click() {
  point "$1" "$2"
  xdotool click 1
}

# drag X1 Y1 X2 Y2
drag() {
  local step steps=10
  point "$1" "$2"
  xdotool mousedown 1
  for ((step = 1; step <= steps; step++)); do
    sleep 0.04
    point $(($1 + ($3 - $1) * step / steps)) $(($2 + ($4 - $2) * step / steps))
  done
  sleep 0.3
  xdotool mouseup 1
}

# screenshot FILE
screenshot() { import -silent -window "$window" "$1"; }

has_picture() { screenshot "$scratch/now.png" && (($(identify -format %k "$scratch/now.png") > 100)); }

wait_for_picture() { wait_until "the window showed a picture" has_picture; }

# wait_for_save FILE TEXT
wait_for_save() { wait_until "$1 held $2" grep -qsF -- "$2" "$data/$1"; }

# expect_refusal TEXT COMMAND...: the command must fail with one line that holds the text.
expect_refusal() {
  local text=$1 said status=0
  shift
  said=$(timeout 20 "$@" 2>&1) || status=$?
  [[ $status == 1 && $said == *"$text"* && $said != *$'\n'* ]] || fail "expected \"$text\", got exit code $status: $said"
}
