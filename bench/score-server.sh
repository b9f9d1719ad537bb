#!/usr/bin/env bash
# Score server load benchmark. Not part of CI; bounded to a few minutes.
#   bench/score-server.sh                 one server on SQLite, then on PostgreSQL
#   bench/score-server.sh --processes 3   one server, then three, behind HAProxy on one PostgreSQL,
#                                         with the rate limit counted in Redis; figures side by side
#   ROWS=200000 PHASE_SECONDS=5 bench/score-server.sh sqlite
# PostgreSQL, Redis and HAProxy come from Debian's packages (installed when missing) and run as
# throwaway instances in a temporary folder on free loopback ports.
set -euo pipefail
cd "$(dirname "$0")/.."

ROWS=${ROWS:-1000000}
PHASE_SECONDS=${PHASE_SECONDS:-10}
CONNECTIONS=${CONNECTIONS:-64}
RATE=${RATE:-5000}
RUN_LIMIT=600

processes=0
targets=()
while [ $# -gt 0 ]; do
  case "$1" in
    --processes) processes=${2:?--processes needs a count}; shift 2 ;;
    --processes=*) processes=${1#*=}; shift ;;
    sqlite|postgres) targets+=("$1"); shift ;;
    -h|--help) sed -n '2,8p' "$0"; exit 0 ;;
    *) echo "unknown argument $1 (sqlite, postgres or --processes N)" >&2; exit 2 ;;
  esac
done
[ ${#targets[@]} -gt 0 ] || targets=(sqlite postgres)
case "$processes" in ''|*[!0-9]*) echo "--processes expects a whole number" >&2; exit 2 ;; esac

work=$(mktemp -d /tmp/quorvex-score-bench.XXXXXX)
chmod 0777 "$work"
pg_data=""
pg_ctl_bin=""
as_postgres=()
children=()

cleanup() {
  for pid in "${children[@]}"; do
    kill -TERM "$pid" 2>/dev/null || true
  done
  for pid in "${children[@]}"; do
    wait "$pid" 2>/dev/null || true
  done
  if [ -n "$pg_data" ] && [ -f "$pg_data/postmaster.pid" ]; then
    "${as_postgres[@]}" "$pg_ctl_bin" -D "$pg_data" -m fast -w stop >/dev/null 2>&1 || true
  fi
  rm -rf "$work"
}
trap cleanup EXIT

install_missing() {
  local missing=()
  local pkg
  for pkg in "$@"; do
    case "$pkg" in
      postgresql) ls /usr/lib/postgresql/*/bin/initdb >/dev/null 2>&1 || missing+=(postgresql) ;;
      *) command -v "${pkg%-server}-server" >/dev/null 2>&1 || command -v "$pkg" >/dev/null 2>&1 || missing+=("$pkg") ;;
    esac
  done
  if [ ${#missing[@]} -gt 0 ]; then
    echo "Installing ${missing[*]} from Debian's packages"
    apt-get update -qq
    DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
  fi
}

dotnet build bench/ScoreServer.Bench/ScoreServer.Bench.csproj -c Release -v q -nologo >/dev/null
bench_dll=bench/ScoreServer.Bench/bin/Release/net10.0/ScoreServer.Bench.dll
server_dll=bench/ScoreServer.Bench/bin/Release/net10.0/Quorvex.ScoreServer.dll

run_bench() {
  timeout "$RUN_LIMIT" dotnet "$bench_dll" --db "$1" --rows "$ROWS" --seconds "$PHASE_SECONDS" \
    --connections "$CONNECTIONS" --rate "$RATE" "${@:2}"
}

free_port() {
  python3 -c 'import socket; s = socket.socket(); s.bind(("127.0.0.1", 0)); print(s.getsockname()[1]); s.close()'
}

wait_http() {
  local url=$1 tries=0
  until curl -fs -o /dev/null "$url"; do
    tries=$((tries + 1))
    if [ $tries -gt 300 ]; then
      echo "$url did not answer" >&2
      exit 1
    fi
    sleep 0.2
  done
}

start_postgres() {
  install_missing postgresql
  local bin
  bin=$(ls -d /usr/lib/postgresql/*/bin | sort -V | tail -n 1)
  pg_ctl_bin="$bin/pg_ctl"

  # PostgreSQL refuses to run as root: use its own system user then.
  if [ "$(id -u)" -eq 0 ]; then
    as_postgres=(runuser -u postgres --)
  fi

  pg_data="$work/pg"
  PG_PORT=$(free_port)
  "${as_postgres[@]}" "$bin/initdb" -D "$pg_data" -A trust -U quorvex --no-sync >/dev/null
  "${as_postgres[@]}" "$pg_ctl_bin" -D "$pg_data" -l "$work/pg.log" -w \
    -o "-p $PG_PORT -k $work -c listen_addresses=127.0.0.1 -c max_connections=400 -c shared_buffers=512MB" start >/dev/null
  PG_CONN="Host=127.0.0.1;Port=$PG_PORT;Username=quorvex;Database=postgres"
}

start_redis() {
  install_missing redis-server
  REDIS_PORT=$(free_port)
  redis-server --port "$REDIS_PORT" --bind 127.0.0.1 --save "" --appendonly no --dir "$work" >"$work/redis.log" 2>&1 &
  children+=($!)
}

# N server processes on the one database and Redis, behind a fresh HAProxy; prints its address.
start_cluster() {
  local count=$1 name=$2 ports=() i port
  for i in $(seq 1 "$count"); do
    port=$(free_port)
    ports+=("$port")
    # The limit is set far above the load, so every request still pays for its round trip to Redis.
    QUORVEX_SCORE_DB="postgres:$PG_CONN" DOTNET_gcServer=1 dotnet "$server_dll" --urls "http://127.0.0.1:$port" \
      --rate-limit 10000000 --rate-burst 10000000 --rate-store "redis://127.0.0.1:$REDIS_PORT" \
      --trusted-proxy 127.0.0.1 >"$work/$name-server-$i.log" 2>&1 &
    children+=($!)
  done
  for port in "${ports[@]}"; do
    wait_http "http://127.0.0.1:$port/healthz"
  done

  HA_PORT=$(free_port)
  {
    echo "global"
    echo "  maxconn 8192"
    echo "defaults"
    echo "  mode http"
    echo "  timeout connect 5s"
    echo "  timeout client 30s"
    echo "  timeout server 30s"
    echo "  option http-keep-alive"
    echo "  option forwardfor"
    echo "frontend scores"
    echo "  bind 127.0.0.1:$HA_PORT"
    echo "  default_backend servers"
    echo "backend servers"
    echo "  balance roundrobin"
    echo "  http-reuse always"
    echo "  option httpchk GET /healthz"
    for i in "${!ports[@]}"; do
      echo "  server s$((i + 1)) 127.0.0.1:${ports[$i]} check inter 2s"
    done
  } >"$work/$name-haproxy.cfg"
  haproxy -db -f "$work/$name-haproxy.cfg" >"$work/$name-haproxy.log" 2>&1 &
  children+=($!)
  wait_http "http://127.0.0.1:$HA_PORT/healthz"
}

stop_children() {
  for pid in "${children[@]}"; do
    kill -TERM "$pid" 2>/dev/null || true
  done
  for pid in "${children[@]}"; do
    wait "$pid" 2>/dev/null || true
  done
  children=()
}

if [ "$processes" -gt 0 ]; then
  install_missing haproxy
  start_postgres
  echo "== seeding $ROWS scores into PostgreSQL =="
  run_bench "postgres:$PG_CONN" --seed-only true
  results=()
  for count in 1 "$processes"; do
    start_redis
    start_cluster "$count" "p$count"
    echo "== $count server process(es) behind HAProxy, one PostgreSQL, rate limit in Redis =="
    run_bench "postgres:$PG_CONN" --target "http://127.0.0.1:$HA_PORT" | tee "$work/result-$count.txt"
    results+=("$count")
    stop_children
  done

  echo
  echo "== side by side: as fast as $CONNECTIONS connections go, and paced at $RATE/s =="
  printf '%-10s %10s %9s %13s %10s %10s %9s\n' processes "posts/s" "p99 ms" "paced p99 ms" "reads/s" "p99 ms" "paced p99"
  figure() { grep "^$1" "$2" | sed -E "$3"; }
  for count in "${results[@]}"; do
    file="$work/result-$count.txt"
    printf '%-10s %10s %9s %13s %10s %10s %9s\n' "$count" \
      "$(figure 'posts, as fast' "$file" 's/.* ([0-9]+)\/s .*/\1/')" "$(figure 'posts, as fast' "$file" 's/.*p99 +([0-9.]+) ms.*/\1/')" \
      "$(figure 'posts, paced' "$file" 's/.*p99 +([0-9.]+) ms.*/\1/')" \
      "$(figure 'reads, as fast' "$file" 's/.* ([0-9]+)\/s .*/\1/')" "$(figure 'reads, as fast' "$file" 's/.*p99 +([0-9.]+) ms.*/\1/')" \
      "$(figure 'reads, paced' "$file" 's/.*p99 +([0-9.]+) ms.*/\1/')"
  done
  exit 0
fi

for target in "${targets[@]}"; do
  case "$target" in
    sqlite)
      echo "== SQLite =="
      run_bench "sqlite:$work/scores.db"
      ;;
    postgres)
      echo "== PostgreSQL =="
      start_postgres
      run_bench "postgres:$PG_CONN"
      ;;
  esac
done
