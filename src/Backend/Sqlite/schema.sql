CREATE TABLE players (
  id       INTEGER PRIMARY KEY,
  ulid     TEXT NOT NULL UNIQUE,
  name     TEXT NOT NULL DEFAULT '',
  is_guest INTEGER NOT NULL
);

-- What a player signs in with: a guest identifier, an e-mail address or a provider's subject, known by its hash alone.
CREATE TABLE logins (
  hash     BLOB PRIMARY KEY,
  player   INTEGER NOT NULL REFERENCES players,
  password TEXT NOT NULL
) WITHOUT ROWID;

CREATE TABLE attempts (
  login BLOB NOT NULL,
  time  INTEGER NOT NULL
);
CREATE INDEX attempts_by_login ON attempts (login);
CREATE INDEX attempts_by_time ON attempts (time);

CREATE TABLE tokens (
  id      INTEGER PRIMARY KEY,
  hash    BLOB NOT NULL UNIQUE,
  kind    INTEGER NOT NULL,
  player  INTEGER NOT NULL REFERENCES players,
  expires INTEGER NOT NULL,
  binding TEXT NOT NULL
);
CREATE INDEX tokens_by_player ON tokens (player, kind);

CREATE TABLE files (
  id      INTEGER PRIMARY KEY,
  player  INTEGER NOT NULL REFERENCES players,
  name    TEXT NOT NULL,
  purpose TEXT NOT NULL,
  content BLOB NOT NULL
);
CREATE INDEX files_by_player ON files (player);

-- Key/value storage and metadata, told apart by shelf.
CREATE TABLE entries (
  shelf     INTEGER NOT NULL,
  player    INTEGER NOT NULL REFERENCES players,
  key       TEXT NOT NULL,
  is_public INTEGER NOT NULL,
  value     TEXT NOT NULL,
  PRIMARY KEY (shelf, player, key)
);

-- A better score replaces the row, so ids give the order in which the scores were reached.
CREATE TABLE scores (
  id     INTEGER PRIMARY KEY AUTOINCREMENT,
  board  TEXT NOT NULL,
  player INTEGER NOT NULL REFERENCES players,
  score  INTEGER NOT NULL,
  UNIQUE (board, player)
);
CREATE INDEX scores_by_rank ON scores (board, score DESC, id);

-- Friendships of the game and of the social service, told apart by network.
CREATE TABLE relations (
  id       INTEGER PRIMARY KEY,
  network  INTEGER NOT NULL,
  asker    INTEGER NOT NULL REFERENCES players,
  asked    INTEGER NOT NULL REFERENCES players,
  accepted INTEGER NOT NULL DEFAULT 0,
  UNIQUE (asker, network, asked)
);
CREATE INDEX relations_by_asked ON relations (asked, network);

CREATE TABLE social_users (
  player   INTEGER PRIMARY KEY REFERENCES players,
  id       INTEGER NOT NULL UNIQUE,
  username TEXT NOT NULL
);

PRAGMA user_version = 1;
