# A player's hands and eyes for the window check. Positions are in 1080x1920 units from the top left.

game=src/Desktop/bin/Release/net10.0/Tovik.Desktop
scratch=$(mktemp -d)
data=$scratch/data
game_pid=
patience=120
trap '[[ -z $game_pid ]] || kill -9 "$game_pid" 2>/dev/null || true; rm -rf "$scratch"' EXIT

fail() {
  echo "Window check failed: $1" >&2
  cat "$scratch/log" >&2
  exit 1
}

# holds_within SECONDS WHAT COMMAND...
holds_within() {
  local deadline=$((SECONDS + $1)) what=$2
  shift 2
  until "$@"; do
    kill -0 "$game_pid" 2>/dev/null || fail "the game ended before $what"
    ((SECONDS < deadline)) || return 1
    sleep 0.1
  done
}

# wait_until WHAT COMMAND...
wait_until() { holds_within "$patience" "$@" || fail "timed out before $1"; }

# repeat_until WHAT ACTION CHECK: acts again while nothing comes of it, as a player does while the game is still loading.
repeat_until() {
  local deadline=$((SECONDS + patience))
  until $2 && holds_within 5 "$1" $3; do
    ((SECONDS < deadline)) || fail "timed out before $1"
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
  timeout "$patience" tail --pid "$game_pid" -s 0.1 -f /dev/null || fail "the game did not close"
  wait "$game_pid" || status=$?
  game_pid=
  ((status == 0)) || fail "the game closed with exit code $status"
  ! grep -q '^Error' "$scratch/log" || fail "the game logged an error"
}

# resize WIDTH HEIGHT, in pixels
resize() { xdotool windowmove "$window" 0 0 windowsize --sync "$window" "$1" "$2"; }

# pixel_of X Y: prints the place in the window, allowing for the bars beside the picture.
pixel_of() {
  local WINDOW X Y WIDTH HEIGHT SCREEN tall
  eval "$(xdotool getwindowgeometry --shell "$window")"
  tall=$((WIDTH * 16 / 9 < HEIGHT ? WIDTH * 16 / 9 : HEIGHT))
  echo $((WIDTH / 2 + ($1 - 540) * tall / 1920)) $((HEIGHT / 2 + ($2 - 960) * tall / 1920))
}

# point X Y
point() { xdotool mousemove --window "$window" $(pixel_of "$1" "$2"); }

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

# describe SIZE X Y FORMAT: prints something about the patch of that many pixels whose top left is there.
describe() { import -silent -window "$window" -crop "$1$(printf +%d $(pixel_of "$2" "$3"))" -format "$4" info:; }

# is_dark X Y
is_dark() { [[ $(describe 4x4 "$1" "$2" '%[fx:mean<0.35]') == 1 ]]; }

# stands_still X Y
stands_still() { [[ $(describe 200x40 "$1" "$2" %#) == "$(sleep 1 && describe 200x40 "$1" "$2" %#)" ]]; }

# has_size WIDTH HEIGHT, in pixels
has_size() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  ((WIDTH == $1 && HEIGHT == $2))
}

# save_holds FILE TEXT
save_holds() { grep -qsF -- "$2" "$data/$1"; }

# expect_refusal TEXT COMMAND...: the command must fail with one line that holds the text.
expect_refusal() {
  local text=$1 said status=0
  shift
  said=$(timeout "$patience" "$@" 2>&1) || status=$?
  [[ $status == 1 && $said == *"$text"* && $said != *$'\n'* ]] || fail "expected \"$text\", got exit code $status: $said"
}
